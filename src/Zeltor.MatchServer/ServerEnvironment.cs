namespace Zeltor.MatchServer;

/// <summary>The environment variables of the dedicated match server, beside those it shares with the game.</summary>
public static class ServerEnvironment
{
    /// <summary>The UDP port of its rooms.</summary>
    public const string GamePort = "ZELTOR_GAME_PORT";

    /// <summary>The TCP port of its health probe.</summary>
    public const string HealthPort = "ZELTOR_HEALTH_PORT";

    /// <summary>How many matches it plays before it asks to be replaced.</summary>
    public const string GameLimit = "ZELTOR_GAME_LIMIT";
}
