namespace Zeltor.Relay;

/// <summary>The environment variables that set up the relay.</summary>
public static class RelayEnvironment
{
    /// <summary>The UDP port that clients send to; 0 or unset takes a free one.</summary>
    public const string Port = "ZELTOR_RELAY_PORT";

    /// <summary>The match server's game port on this machine, or its <c>host:port</c>.</summary>
    public const string Server = "ZELTOR_RELAY_SERVER";

    /// <summary>The share of datagrams lost in each direction, in percent.</summary>
    public const string LossPercent = "ZELTOR_RELAY_LOSS_PERCENT";

    /// <summary>How long each datagram that gets through is held, in milliseconds.</summary>
    public const string DelayMilliseconds = "ZELTOR_RELAY_DELAY_MS";

    /// <summary>Seeds the choice of the datagrams that are lost.</summary>
    public const string Seed = "ZELTOR_RELAY_SEED";
}
