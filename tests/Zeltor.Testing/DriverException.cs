namespace Zeltor.Testing;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class DriverException(string message) : Exception(message);
