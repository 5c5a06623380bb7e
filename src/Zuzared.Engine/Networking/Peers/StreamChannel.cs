namespace Zuzared.Engine.Networking;

/// <summary>A reliable one-way channel for whole messages that may be much larger than a packet.</summary>
public sealed record StreamChannel(string Name, StreamDirection Direction);

/// <summary>Which end of a connection may write to a channel.</summary>
public enum StreamDirection
{
    HostToClient,
    ClientToHost,
}
