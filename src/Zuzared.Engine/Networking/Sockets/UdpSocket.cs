/*
 * Runs a LiteNetLib manager in manual mode, so nothing is received or sent on a timer of its own:
 * the owner drives it through Poll, Update and Flush. Start must come first, since it stores the
 * event sink that the handlers use without a null check. The handlers turn library callbacks into
 * ISocketEvents calls. Each NetPeer carries its UdpPeer wrapper in Tag, set when a connection is
 * opened or a request accepted, and that is how a callback finds the peer the engine knows.
 * Methods that drive the manager open a TransportLog scope, so its log lines reach this socket's
 * DropLog.
 */
using System.Net;
using LiteNetLib;

namespace Zuzared.Engine.Networking;

/// <summary>A real UDP socket, polled by the network step.</summary>
internal sealed class UdpSocket : ISocket
{
    /// <summary>
    /// Bounds the work of one Poll under a flood; datagrams beyond it wait for a later one.
    /// </summary>
    private const int MaxDatagramsPerStep = 1024;

    private readonly NetManager _socket;
    private readonly DropLog _drops;
    private ISocketEvents? _events;

    public UdpSocket(DropLog drops)
    {
        _drops = drops;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Socket_OnConnectionRequest;
        events.PeerConnectedEvent += Socket_OnPeerConnected;
        events.PeerDisconnectedEvent += Socket_OnPeerDisconnected;
        events.NetworkReceiveEvent += Socket_OnReceive;
        events.NetworkReceiveUnconnectedEvent += Socket_OnReceiveUnconnected;
        // AutoRecycle takes a reader back once its handler returns, so the spans passed to
        // ISocketEvents are valid only during the call. DisconnectTimeout is in milliseconds,
        // hence the factor of 1000.
        _socket = new NetManager(events)
        {
            AutoRecycle = true,
            ChannelsCount = Link.QueueCount,
            DisconnectTimeout = (int)(Network.SilenceTimeout * 1000),
            IPv6Enabled = false,
            MtuOverride = Protocol.DatagramBytes,
            MaxFragmentsCount = Protocol.MaxFragments,
            MaxPacketPerManualReceive = MaxDatagramsPerStep,
            UnconnectedMessagesEnabled = true,
        };
    }

    public int Port => _socket.LocalPort;

    /// <summary>
    /// Counts connection attempts that are still unanswered as well as established peers.
    /// </summary>
    public bool HasPeers => _socket.GetPeersCount(ConnectionState.Outgoing | ConnectionState.Connected) > 0;

    public bool Start(int port, ISocketEvents events)
    {
        _events = events;
        using var logging = TransportLog.WriteTo(_drops);
        if (_socket.StartInManualMode(port))
        {
            return true;
        }

        _socket.Stop();
        return false;
    }

    public void Connect(IPEndPoint host, ReadOnlySpan<byte> data)
    {
        using var logging = TransportLog.WriteTo(_drops);
        // The library can return a peer it already has for this address. Its Tag is then set, and
        // a second wrapper would displace the one in use.
        if (_socket.Connect(host, data) is { Tag: null } peer)
        {
            // The constructor stores the wrapper in the peer's Tag, which keeps it alive.
            _ = new UdpPeer(peer, isOutgoing: true);
        }
    }

    public void Disconnect(ISocketPeer peer, ReadOnlySpan<byte> data)
    {
        var socketPeer = ((UdpPeer)peer).Peer;
        // Any other state is left alone, so a repeated call does nothing.
        if (socketPeer.ConnectionState == ConnectionState.Connected)
        {
            using var logging = TransportLog.WriteTo(_drops);
            _socket.DisconnectPeer(socketPeer, data);
        }
    }

    public void SendUnconnected(IPEndPoint to, ReadOnlySpan<byte> data)
    {
        using var logging = TransportLog.WriteTo(_drops);
        _socket.SendUnconnectedMessage(data, to);
    }

    public void Poll()
    {
        using var logging = TransportLog.WriteTo(_drops);
        _socket.PollEvents();
    }

    public void Update()
    {
        using var logging = TransportLog.WriteTo(_drops);
        // Advances the library's timers by one fixed step, in milliseconds, whatever the real time
        // elapsed.
        _socket.ManualUpdate(Clock.FixedStep * 1000);
    }

    public void Flush()
    {
        using var logging = TransportLog.WriteTo(_drops);
        if (_socket.IsRunning)
        {
            // Zero elapsed time sends what is queued without moving the timers on.
            _socket.ManualUpdate(0);
        }
    }

    public void Stop()
    {
        using var logging = TransportLog.WriteTo(_drops);
        _socket.Stop();
    }

    private void Socket_OnConnectionRequest(ConnectionRequest request) =>
        _events!.ConnectRequested(new UdpRequest(request));

    private void Socket_OnPeerConnected(NetPeer peer)
    {
        // Accepted peers raise this event too, but their wrapper was already handed over by
        // Accept.
        if (peer.Tag is UdpPeer { IsOutgoing: true } outgoing)
        {
            _events!.Connected(outgoing);
        }
    }

    private void Socket_OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        // A disconnect that this side asked for is not echoed back, nor is one of a peer that
        // never got a wrapper.
        if (info.Reason == DisconnectReason.DisconnectPeerCalled || peer.Tag is not UdpPeer known)
        {
            return;
        }

        // The other side may give no closing data; the sink then gets an empty span.
        var data = info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } given
            ? given.GetRemainingBytesSpan()
            : [];
        _events!.Disconnected(known, info.Reason == DisconnectReason.ConnectionRejected, data);
    }

    private void Socket_OnReceive(NetPeer peer, NetPacketReader data, byte queue, DeliveryMethod method)
    {
        if (peer.Tag is UdpPeer known)
        {
            _events!.Received(known, data.GetRemainingBytesSpan());
        }
    }

    private void Socket_OnReceiveUnconnected(IPEndPoint sender, NetPacketReader data, UnconnectedMessageType type)
    {
        if (type == UnconnectedMessageType.BasicMessage)
        {
            _events!.ReceivedUnconnected(sender, data.GetRemainingBytesSpan());
        }
    }

    private sealed class UdpPeer : ISocketPeer
    {
        public UdpPeer(NetPeer peer, bool isOutgoing)
        {
            (Peer, IsOutgoing) = (peer, isOutgoing);
            EndPoint = new IPEndPoint(peer.Address, peer.Port);
            peer.Tag = this;
        }

        public NetPeer Peer { get; }

        public bool IsOutgoing { get; }

        public int Id => Peer.Id;

        public IPEndPoint EndPoint { get; }

        /// <summary>
        /// The library measures in milliseconds: 85 becomes 0.085.
        /// </summary>
        public float RoundTripSeconds => Peer.RoundTripTime / 1000f;

        public object? Tag { get; set; }

        /// <summary>
        /// Reliable data keeps its order within its queue; unreliable data may be lost or arrive
        /// out of order.
        /// </summary>
        public void Send(ReadOnlySpan<byte> data, byte queue, bool isReliable) =>
            Peer.Send(data, queue, isReliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
    }

    private sealed class UdpRequest(ConnectionRequest request) : ISocketRequest
    {
        public IPEndPoint EndPoint { get; } = new(request.RemoteEndPoint.Address, request.RemoteEndPoint.Port);

        public ReadOnlySpan<byte> Data => request.Data.GetRemainingBytesSpan();

        /// <summary>
        /// Tags the new peer at once, before its connected event is handled.
        /// </summary>
        public ISocketPeer Accept() => new UdpPeer(request.Accept(), isOutgoing: false);

        public void Reject() => request.Reject();
    }
}
