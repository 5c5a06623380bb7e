namespace Zuzared.Engine.Networking;

/// <summary>Code asked the networking layer for something that this peer may not or cannot do.</summary>
public sealed class NetworkException(string message) : Exception(message);
