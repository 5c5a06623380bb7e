namespace Zeltor.MetaServer;

/// <summary>A setting, data file or database is not fit to start with. The message tells the operator which.</summary>
public sealed class SetupException(string message) : Exception(message);
