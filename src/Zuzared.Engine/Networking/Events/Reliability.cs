namespace Zuzared.Engine.Networking;

/// <summary>How an event crosses the network. Inside one process no event is ever lost.</summary>
public enum Reliability
{
    /// <summary>It may be lost, and is never repeated.</summary>
    Unreliable = 0,

    /// <summary>It arrives once, and in order with the connection's other reliable events.</summary>
    ReliableOrdered = 2,
}
