namespace Zuzared.Engine.Networking;

/// <summary>The part that this process plays in a match.</summary>
public enum NetworkMode
{
    Off,

    /// <summary>A host without sockets, whose only player is in the same process.</summary>
    SinglePlayer,
    Server,
    Client,
}
