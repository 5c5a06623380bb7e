namespace Zeltor.MatchServer;

/// <summary>The server cannot start with these settings. The message is one plain sentence for its operator.</summary>
public sealed class ServerStartupException(string message) : Exception(message);
