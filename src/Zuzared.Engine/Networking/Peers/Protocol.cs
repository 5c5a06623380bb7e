namespace Zuzared.Engine.Networking;

/// <summary>The limits of the conversation between a host and a client.</summary>
internal static class Protocol
{
    /// <summary>Each end sends its step packet at every second network step.</summary>
    public const int SendInterval = 2;

    public const int DatagramBytes = 1200;

    /// <summary>What a packet may hold, leaving the transport room for its own header.</summary>
    public const int PacketBytes = 1100;

    /// <summary>Bounds what the transport buffers for one reliable message.</summary>
    public const int MaxFragments = 16;

    /// <summary>How many step packets one acknowledgement speaks for.</summary>
    public const int AckWindow = 32;

    /// <summary>
    /// A question without a connection is padded to this size, and its answer may be no larger, so that a forged
    /// sender address cannot turn a host into an amplifier against somebody else.
    /// </summary>
    public const int QueryBytes = 160;
}

/// <summary>The first byte of every message.</summary>
internal enum MessageKind
{
    /// <summary>Unreliable: state updates or input commands, and unreliable events.</summary>
    Step = 1,
    Event,
    Create,
    Destroy,
    Control,

    /// <summary>A piece of a byte channel's message. These have a queue of their own and delay nothing else.</summary>
    Stream,

    /// <summary>The last message of a queue, with the reason for the disconnection.</summary>
    Goodbye,
}
