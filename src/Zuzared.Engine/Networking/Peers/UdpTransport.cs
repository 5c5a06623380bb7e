using System.Net;
using LiteNetLib;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The socket and its connections. It has no thread: the network step does all receiving and sending.
/// </summary>
internal sealed class UdpTransport
{
    private const int MaxDatagramsPerStep = 1024;

    private readonly Network _network;
    private readonly NetManager _socket;
    private readonly List<NetConnection> _connections = [];
    private readonly BitReader _reader = new();
    private readonly BitWriter _writer = new();
    private INetToken? _presentedToken;
    private IPEndPoint? _asking;
    private bool _isAccepted;

    private UdpTransport(Network network)
    {
        _network = network;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Socket_OnConnectionRequest;
        events.PeerConnectedEvent += Socket_OnPeerConnected;
        events.PeerDisconnectedEvent += Socket_OnPeerDisconnected;
        events.NetworkReceiveEvent += Socket_OnReceive;
        _socket = new NetManager(events)
        {
            AutoRecycle = true,
            ChannelsCount = 2,
            IPv6Enabled = false,
            MtuOverride = Protocol.DatagramBytes,
            MaxFragmentsCount = Protocol.MaxFragments,
            MaxPacketPerManualReceive = MaxDatagramsPerStep,
        };
    }

    public IReadOnlyList<NetConnection> Connections => _connections;

    public int Port => _socket.LocalPort;

    /// <summary>Opens the socket, or gives none if the port cannot be had.</summary>
    public static UdpTransport? Open(Network network, int port)
    {
        using var logging = TransportLog.WriteTo(network.Log);
        var transport = new UdpTransport(network);
        if (transport._socket.StartInManualMode(port))
        {
            return transport;
        }

        transport.Close();
        return null;
    }

    public void Connect(IPEndPoint host, INetToken? token)
    {
        if (_socket.GetPeersCount(ConnectionState.Outgoing | ConnectionState.Connected) > 0)
        {
            throw new NetworkException("This client is already connected or connecting.");
        }

        _presentedToken = token;
        _socket.Connect(host, Encode(token));
        _network.Listeners.Call(listener => listener.ConnectAttempt(host, token));
    }

    public void Answer(IPEndPoint endpoint, bool isAccepted) => _isAccepted = endpoint.Equals(_asking)
        ? isAccepted
        : throw new NetworkException($"{endpoint} is not waiting for an answer.");

    public void Receive()
    {
        using var logging = TransportLog.WriteTo(_network.Log);
        _socket.PollEvents();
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
        using var logging = TransportLog.WriteTo(_network.Log);
        foreach (var connection in _connections)
        {
            connection.Link.Send();
        }

        _socket.ManualUpdate(Clock.FixedStep * 1000);
        while (_connections.Find(static connection => connection.IsClosing) is { } closing)
        {
            SayGoodbye(closing);
            Drop(closing);
        }
    }

    /// <summary>Tells the other ends and closes the socket. No listener hears of it.</summary>
    public void Close()
    {
        if (_socket.IsRunning)
        {
            _socket.ManualUpdate(0);
        }

        foreach (var connection in _connections.ToArray())
        {
            SayGoodbye(connection);
            connection.IsConnected = false;
        }

        _connections.Clear();
        _socket.Stop();
    }

    private void SayGoodbye(NetConnection connection)
    {
        connection.Peer.Tag = null;
        _socket.DisconnectPeer(connection.Peer, Encode(connection.DisconnectToken));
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
        _network.Listeners.Call(listener => listener.ConnectRequest(endpoint, token));
        _asking = null;
        if (_isAccepted)
        {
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
        var presented = _presentedToken;
        if (peer.Tag is NetConnection connection)
        {
            if (info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } data
                && TryDecode(data.GetRemainingBytesSpan(), endpoint, out var reason))
            {
                connection.DisconnectToken = reason;
            }

            // The listeners hear of it at the end of the step, after the last events that came over the connection.
            connection.IsClosing = true;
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
        peer.Tag = connection;
        _connections.Add(connection);
        _network.Listeners.Call(listener => listener.Connected(connection));
    }

    private void Drop(NetConnection connection)
    {
        connection.IsConnected = false;
        _connections.Remove(connection);
        _network.Listeners.Call(listener => listener.Disconnected(connection));
        connection.Link.Close();
    }

    private ReadOnlySpan<byte> Encode(INetToken? token)
    {
        _writer.Clear();
        _network.Tokens.Write(_writer, token);
        return _writer.Bytes;
    }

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
            _network.Log.Warning($"Network: dropped a token from {sender}. {fault.Message}");
            token = null;
            return false;
        }
    }
}
