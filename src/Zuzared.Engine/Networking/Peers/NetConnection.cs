using System.Net;

namespace Zuzared.Engine.Networking;

/// <summary>The line to one other peer: on a host there is one for each client, on a client one to the host.</summary>
public sealed class NetConnection
{
    private readonly Network _network;

    internal NetConnection(Network network, ISocketPeer peer, INetToken? connectToken)
    {
        _network = network;
        Peer = peer;
        ConnectToken = connectToken;
        RemoteEndPoint = peer.EndPoint;
        LastHeardAt = network.FrameStartedAt;
        Link = network.IsServer ? new LinkToClient(network, this) : new LinkToHost(network, this);
    }

    public IPEndPoint RemoteEndPoint { get; }

    public bool IsConnected { get; internal set; } = true;

    /// <summary>What the client presented when it asked to join.</summary>
    public INetToken? ConnectToken { get; }

    /// <summary>What the end that closed the connection gave as its reason, if anything.</summary>
    public INetToken? DisconnectToken { get; private set; }

    /// <summary>Free for the game's use.</summary>
    public object? UserData { get; set; }

    /// <summary>
    /// Real seconds on the engine's clock when the other end was last heard from: the start of the frame that read its
    /// last message, since a process that was held still reads on waking what arrived while it slept.
    /// </summary>
    public float LastHeardAt { get; internal set; }

    /// <summary>The round-trip time in seconds.</summary>
    public float Ping => Peer.RoundTripSeconds;

    /// <summary>Payload bytes sent so far, without the transport's headers and repeats.</summary>
    public long BytesSent { get; internal set; }

    internal ISocketPeer Peer { get; }

    internal Link Link { get; }

    internal ClientScope Scope => ((LinkToClient)Link).Scope;

    internal bool IsClosing { get; private set; }

    internal bool HasOtherEndLeft { get; private set; }

    /// <summary>
    /// Closes the connection at the next network step. The reliable events and channel messages that are already
    /// queued still reach the other end, before it hears of the disconnection.
    /// </summary>
    public void Disconnect(INetToken? token = null)
    {
        if (IsConnected && !IsClosing)
        {
            _network.Tokens.RequireKnown(token);
            DisconnectToken = token;
            IsClosing = true;
        }
    }

    /// <summary>Queues a message, which the other end gets whole and in order. The array must not change.</summary>
    public void StreamBytes(StreamChannel channel, byte[] data) => Link.Streams.Queue(channel, data);

    public void SetStreamBandwidth(int bytesPerSecond) => Link.Streams.BytesPerSecond = bytesPerSecond;

    public override string ToString() => $"[Connection {RemoteEndPoint}]";

    /// <summary>The listeners hear of it at the end of the step, after the last events that came in.</summary>
    internal void NoteOtherEndLeft(INetToken? reason)
    {
        DisconnectToken ??= reason;
        IsClosing = HasOtherEndLeft = true;
    }
}
