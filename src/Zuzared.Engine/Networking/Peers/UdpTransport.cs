/*
 * Drives a game's connections over a LiteNetLib manager that runs in manual mode. A step calls
 * Receive, which polls the socket and raises its events, and then Send, which gives each link its
 * turn, drops the connections that Receive found closing, and lets the library's time pass. Each
 * NetConnection hangs on its peer's Tag, by which the event handlers tell a connection from a mere
 * attempt. A connection closed at this end moves from _connections to _lingering, and its peer is
 * hung up later. One reader and one writer serve both tokens and messages, so calls must not run
 * in parallel.
 */
using System.Net;
using LiteNetLib;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The socket and its connections. It has no thread: the network step does all receiving and sending.
/// </summary>
internal sealed class UdpTransport
{
    /// <summary>
    /// Bounds the work of one PollEvents call; datagrams beyond it wait for a later step.
    /// </summary>
    private const int MaxDatagramsPerStep = 1024;

    // Ten seconds: ample for an honest peer on a bad line to get its goodbye and hang up.
    private const int MaxLingerSteps = 500;

    private readonly Network _network;
    private readonly NetManager _socket;
    private readonly List<NetConnection> _connections = [];
    /// <summary>
    /// Filled by Receive and emptied by Send, so the two must alternate: a second Receive before
    /// Send would add the same connection again, and the listeners would hear Disconnected twice.
    /// </summary>
    private readonly List<NetConnection> _closing = [];

    // Closed for the game, but kept open underneath, so that the transport can repeat their last messages.
    private readonly Queue<(NetConnection Connection, int LastStep)> _lingering = [];
    private readonly DropLog _drops;
    private readonly BitReader _reader = new();
    private readonly BitWriter _writer = new();
    private INetToken? _presentedToken;
    /// <summary>
    /// Set only while the ConnectRequest listeners run. At other times it is null, and Answer
    /// throws.
    /// </summary>
    private IPEndPoint? _asking;
    private bool _isAccepted;
    /// <summary>
    /// Counts the calls of Send. The deadlines in _lingering are measured in it.
    /// </summary>
    private int _steps;

    private UdpTransport(Network network)
    {
        _network = network;
        _drops = new DropLog(network.Log);
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Socket_OnConnectionRequest;
        events.PeerConnectedEvent += Socket_OnPeerConnected;
        events.PeerDisconnectedEvent += Socket_OnPeerDisconnected;
        events.NetworkReceiveEvent += Socket_OnReceive;
        _socket = new NetManager(events)
        {
            AutoRecycle = true,
            ChannelsCount = Link.QueueCount,
            IPv6Enabled = false,
            MtuOverride = Protocol.DatagramBytes,
            MaxFragmentsCount = Protocol.MaxFragments,
            MaxPacketPerManualReceive = MaxDatagramsPerStep,
        };
    }

    /// <summary>
    /// This is the live list, not a copy: Add and Drop change it, so do not hold an enumeration
    /// over a step.
    /// </summary>
    public IReadOnlyList<NetConnection> Connections => _connections;

    public int Port => _socket.LocalPort;

    /// <summary>Opens the socket, or gives none if the port cannot be had.</summary>
    public static UdpTransport? Open(Network network, int port)
    {
        var transport = new UdpTransport(network);
        using var logging = TransportLog.WriteTo(transport._drops);
        if (transport._socket.StartInManualMode(port))
        {
            return transport;
        }

        transport.Close();
        return null;
    }

    public void Connect(IPEndPoint host, INetToken? token)
    {
        // Lingering peers would still count as connected in the check below, so they are hung up
        // first. Otherwise a client could not join a new host until its last goodbye had run its
        // time.
        StopLingering(upToStep: int.MaxValue);
        if (_socket.GetPeersCount(ConnectionState.Outgoing | ConnectionState.Connected) > 0)
        {
            throw new NetworkException("This client is already connected or connecting.");
        }

        _presentedToken = token;
        _socket.Connect(host, Encode(token));
        _network.Listeners.Call(listener => listener.ConnectAttempt(host, token));
    }

    /// <summary>
    /// Works only inside a ConnectRequest callback, for the endpoint being asked about. If several
    /// listeners answer, the last one counts. A wrong endpoint throws before _isAccepted is
    /// changed.
    /// </summary>
    public void Answer(IPEndPoint endpoint, bool isAccepted) => _isAccepted = endpoint.Equals(_asking)
        ? isAccepted
        : throw new NetworkException($"{endpoint} is not waiting for an answer.");

    public void Receive()
    {
        using var logging = TransportLog.WriteTo(_drops);
        _socket.PollEvents();

        // A connection that is closed later in this step waits for the next, as do the events raised just before.
        foreach (var connection in _connections)
        {
            if (connection.IsClosing)
            {
                _closing.Add(connection);
            }
        }
    }

    public void SettleScopes()
    {
        foreach (var connection in _connections)
        {
            connection.Scope.Settle();
        }
    }

    public void Send()
    {
        using var logging = TransportLog.WriteTo(_drops);
        foreach (var connection in _connections)
        {
            connection.Link.Send();
        }

        // Drop removes from _connections, so the closing ones are walked in a list of their own.
        foreach (var connection in _closing)
        {
            Drop(connection);
        }

        _closing.Clear();
        // The library counts in milliseconds. This comes after the links and the drops, so that
        // what they queued can leave in the same step.
        _socket.ManualUpdate(Clock.FixedStep * 1000);
        // A connection dropped while _steps is 100 has LastStep 600. This call makes it 101, and
        // the Send that reaches 600 hangs it up.
        StopLingering(upToStep: ++_steps);
    }

    /// <summary>Tells the other ends, once, and closes the socket. No listener hears of it.</summary>
    public void Close()
    {
        if (_socket.IsRunning)
        {
            // No time passes here; it only sends what is queued before the disconnects below.
            _socket.ManualUpdate(0);
        }

        StopLingering(upToStep: int.MaxValue);
        foreach (var connection in _connections)
        {
            HangUp(connection);
            connection.IsConnected = false;
        }

        _connections.Clear();
        _socket.Stop();
    }

    private void StopLingering(int upToStep)
    {
        // Every entry waits equally long, so the queue is in order of LastStep and the loop can
        // stop at the first that is not due. A limit of int.MaxValue empties it.
        while (_lingering.TryPeek(out var oldest) && oldest.LastStep <= upToStep)
        {
            HangUp(_lingering.Dequeue().Connection);
        }
    }

    private void HangUp(NetConnection connection)
    {
        // Without the Tag, the disconnect event that follows finds no connection, and its reason,
        // DisconnectPeerCalled, keeps it from being reported as a failed attempt.
        connection.Peer.Tag = null;
        // The peer may be gone already, and then there is nobody to tell.
        if (connection.Peer.ConnectionState == ConnectionState.Connected)
        {
            _socket.DisconnectPeer(connection.Peer, Encode(connection.DisconnectToken));
        }
    }

    private void Socket_OnConnectionRequest(ConnectionRequest request)
    {
        var endpoint = new IPEndPoint(request.RemoteEndPoint.Address, request.RemoteEndPoint.Port);
        if (!_network.IsServer || !TryDecode(request.Data.GetRemainingBytesSpan(), endpoint, out var token))
        {
            request.Reject();
            return;
        }

        (_asking, _isAccepted) = (endpoint, false);
        // The answer starts as no, so a request that no listener answers is rejected.
        _network.Listeners.Call(listener => listener.ConnectRequest(endpoint, token));
        _asking = null;
        if (_isAccepted)
        {
            // Accept gives the peer at once, so a server adds its connection here and ignores the
            // later PeerConnected event.
            Add(request.Accept(), token);
        }
        else
        {
            request.Reject();
        }
    }

    private void Socket_OnPeerConnected(NetPeer peer)
    {
        if (_network.IsClient)
        {
            Add(peer, _presentedToken);
        }
    }

    private void Socket_OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        var endpoint = new IPEndPoint(peer.Address, peer.Port);
        // A local copy, because a listener may call Connect from the callback, and the listeners
        // after it must still get the token of the attempt that ended.
        var presented = _presentedToken;
        if (peer.Tag is NetConnection connection)
        {
            INetToken? reason = null;
            // A reason that cannot be read is logged and becomes null; the connection ends all the
            // same.
            if (info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } data)
            {
                TryDecode(data.GetRemainingBytesSpan(), endpoint, out reason);
            }

            connection.NoteOtherEndLeft(reason);
        }
        else if (_network.IsClient && info.Reason == DisconnectReason.ConnectionRejected)
        {
            _network.Listeners.Call(listener => listener.ConnectRefused(endpoint, presented));
        }
        else if (_network.IsClient && info.Reason != DisconnectReason.DisconnectPeerCalled)
        {
            _network.Listeners.Call(listener => listener.ConnectFailed(endpoint, presented));
        }
    }

    private void Socket_OnReceive(NetPeer peer, NetPacketReader data, byte queue, DeliveryMethod method)
    {
        if (peer.Tag is NetConnection { IsClosing: false } connection)
        {
            _reader.Load(data.GetRemainingBytesSpan());
            _network.Log.Guard((connection.Link, Message: _reader), static job => job.Link.Receive(job.Message));
        }
    }

    private void Add(NetPeer peer, INetToken? token)
    {
        var connection = new NetConnection(_network, peer, token);
        // Tag and list are set before the listeners run, so they find the connection already in
        // place.
        peer.Tag = connection;
        _connections.Add(connection);
        _network.Listeners.Call(listener => listener.Connected(connection));
    }

    private void Drop(NetConnection connection)
    {
        if (connection.HasOtherEndLeft)
        {
            HangUp(connection);
        }
        else
        {
            connection.Link.SayGoodbye();
            _lingering.Enqueue((connection, _steps + MaxLingerSteps));
        }

        connection.IsConnected = false;
        _connections.Remove(connection);
        _network.Listeners.Call(listener => listener.Disconnected(connection));
        // Comes last, so the link is not yet closed while the listeners run.
        connection.Link.Close();
    }

    /// <summary>
    /// The bytes belong to the shared writer, which the next Encode clears, so use them before
    /// then.
    /// </summary>
    private ReadOnlySpan<byte> Encode(INetToken? token)
    {
        _writer.Clear();
        _network.Tokens.Write(_writer, token);
        return _writer.Bytes;
    }

    /// <summary>
    /// Gives false and a null token for malformed bytes, and also when bytes are left over after
    /// the token. Only InvalidDataException is caught; other exceptions reach the caller.
    /// </summary>
    private bool TryDecode(ReadOnlySpan<byte> bytes, IPEndPoint sender, out INetToken? token)
    {
        try
        {
            _reader.Load(bytes);
            token = _network.Tokens.Read(_reader);
            Link.RequireEnd(_reader);
            return true;
        }
        catch (InvalidDataException fault)
        {
            _drops.Warning($"dropped a token from {sender}. {fault.Message}");
            token = null;
            return false;
        }
    }
}
