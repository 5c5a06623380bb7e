/*
 * Takes connections from the first request to the final hang-up. Receive polls the socket, whose
 * callbacks add connections and pass messages to their links, and then notes which connections are
 * closing. On a host, SettleScopes posts the creations and removals. Send lets each link send,
 * then drops the noted connections: each posts a goodbye and lingers, unless the other end has
 * already left. Receive and Send must alternate, since only Send empties _closing and a connection
 * listed twice would be dropped twice.
 */
using System.Net;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The connections over a socket, real or in memory. It has no thread: the network step does all receiving and
/// sending.
/// </summary>
internal sealed class Transport : ISocketEvents
{
    // Ten seconds: ample for an honest peer on a bad line to get its goodbye and hang up.
    private const int MaxLingerSteps = 500;

    private readonly Network _network;
    private readonly ISocket _socket;
    private readonly List<NetConnection> _connections = [];
    private readonly List<NetConnection> _closing = [];

    // Closed for the game, but kept open underneath, so that the socket can repeat their last messages.
    private readonly Queue<(NetConnection Connection, int LastStep)> _lingering = [];
    /// <summary>
    /// Shared with the socket and the queries, so all three draw on the same 20 lines.
    /// </summary>
    private readonly DropLog _drops;
    private readonly BitReader _reader = new();
    private readonly BitWriter _writer = new();
    /// <summary>
    /// Kept from Connect on, because the socket's callbacks do not bring it back with the outcome.
    /// </summary>
    private INetToken? _presentedToken;
    /// <summary>
    /// Set only while the ConnectRequest listeners are being asked.
    /// </summary>
    private IPEndPoint? _asking;
    private bool _isAccepted;
    private int _steps;

    private Transport(Network network, ISocket socket, DropLog drops)
    {
        (_network, _socket, _drops) = (network, socket, drops);
        Queries = new UnconnectedQueries(network, socket, drops);
    }

    public IReadOnlyList<NetConnection> Connections => _connections;

    public int Port => _socket.Port;

    public UnconnectedQueries Queries { get; }

    /// <summary>Binds the port on UDP, or on the in-memory network if one is given; none if it is taken.</summary>
    public static Transport? Open(Network network, int port, MemoryNetwork? memory)
    {
        var drops = new DropLog(network.Log);
        ISocket socket = memory is null ? new UdpSocket(drops) : new MemorySocket(memory, drops);
        var transport = new Transport(network, socket, drops);
        return socket.Start(port, transport) ? transport : null;
    }

    public void Connect(IPEndPoint host, INetToken? token)
    {
        // No LastStep is above int.MaxValue, so every lingering peer is hung up before HasPeers is
        // asked.
        StopLingering(upToStep: int.MaxValue);
        if (_socket.HasPeers)
        {
            throw new NetworkException("This client is already connected or connecting.");
        }

        _presentedToken = token;
        _socket.Connect(host, Encode(token));
        _network.Listeners.Call(listener => listener.ConnectAttempt(host, token));
    }

    /// <summary>
    /// Counts only while the listeners are being asked about this very endpoint; at other times
    /// _asking is null or another address, and the call throws. If several listeners answer, the
    /// last one decides.
    /// </summary>
    public void Answer(IPEndPoint endpoint, bool isAccepted) => _isAccepted = endpoint.Equals(_asking)
        ? isAccepted
        : throw new NetworkException($"{endpoint} is not waiting for an answer.");

    public void Receive()
    {
        _socket.Poll();
        Queries.Step();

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
            // Scope casts the link to LinkToClient, so this may run only on a host.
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

        // Drop takes the connection out of _connections, which the loop above walks, hence the
        // separate list. It follows the links' own sending, so that the goodbye comes last.
        foreach (var connection in _closing)
        {
            Drop(connection);
        }

        _closing.Clear();
        _socket.Update();
        StopLingering(upToStep: ++_steps);
    }

    /// <summary>Tells the other ends, once, and closes the socket. No listener hears of it.</summary>
    public void Close()
    {
        _socket.Flush();
        StopLingering(upToStep: int.MaxValue);
        // No goodbye message and no lingering here: the token goes with the disconnect itself.
        foreach (var connection in _connections)
        {
            HangUp(connection);
            connection.IsConnected = false;
        }

        _connections.Clear();
        _socket.Stop();
    }

    void ISocketEvents.ConnectRequested(ISocketRequest request)
    {
        var endpoint = request.EndPoint;
        // A client takes no requests, and a token that cannot be read is refused before any
        // listener hears of it.
        if (!_network.IsServer || !TryDecode(request.Data, endpoint, out var token))
        {
            request.Reject();
            return;
        }

        (_asking, _isAccepted) = (endpoint, false);
        _network.Listeners.Call(listener => listener.ConnectRequest(endpoint, token));
        _asking = null;
        // Still false if no listener has answered, so silence refuses.
        if (_isAccepted)
        {
            Add(request.Accept(), token);
        }
        else
        {
            request.Reject();
        }
    }

    void ISocketEvents.Connected(ISocketPeer peer)
    {
        // A host has already added the connection on accepting the request, so only a client does
        // it here.
        if (_network.IsClient)
        {
            Add(peer, _presentedToken);
        }
    }

    void ISocketEvents.Disconnected(ISocketPeer peer, bool isRefusal, ReadOnlySpan<byte> data)
    {
        var endpoint = peer.EndPoint;
        // A listener may call Connect, which replaces the field; the copy keeps the token of the
        // attempt that ended.
        var presented = _presentedToken;
        // A tagged peer had become a connection, and closes through the usual drop. An untagged
        // one on a client is an attempt that was refused or failed.
        if (peer.Tag is NetConnection connection)
        {
            INetToken? reason = null;
            if (data.Length > 0)
            {
                // The result is ignored: an unreadable reason becomes null, and the disconnection
                // still counts.
                TryDecode(data, endpoint, out reason);
            }

            connection.NoteOtherEndLeft(reason);
        }
        else if (_network.IsClient && isRefusal)
        {
            _network.Listeners.Call(listener => listener.ConnectRefused(endpoint, presented));
        }
        else if (_network.IsClient)
        {
            _network.Listeners.Call(listener => listener.ConnectFailed(endpoint, presented));
        }
    }

    void ISocketEvents.Received(ISocketPeer peer, ReadOnlySpan<byte> data)
    {
        // Once a connection is closing, whatever still arrives is ignored, also while it lingers.
        if (peer.Tag is NetConnection { IsClosing: false } connection)
        {
            connection.LastHeardAt = _network.FrameStartedAt;
            _reader.Load(data);
            _network.Log.Guard((connection.Link, Message: _reader), static job => job.Link.Receive(job.Message));
        }
    }

    void ISocketEvents.ReceivedUnconnected(IPEndPoint sender, ReadOnlySpan<byte> data) =>
        Queries.Receive(sender, data);

    private void StopLingering(int upToStep)
    {
        // Entries are in order of LastStep, as _steps only grows and the wait is constant, so the
        // first one not yet due ends the search.
        while (_lingering.TryPeek(out var oldest) && oldest.LastStep <= upToStep)
        {
            HangUp(_lingering.Dequeue().Connection);
        }
    }

    private void HangUp(NetConnection connection)
    {
        connection.Peer.Tag = null;
        _socket.Disconnect(connection.Peer, Encode(connection.DisconnectToken));
    }

    private void Add(ISocketPeer peer, INetToken? token)
    {
        var connection = new NetConnection(_network, peer, token);
        // Tagged before the listeners are told, as Received and Disconnected find the connection
        // by its tag.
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
            // A connection dropped while _steps is 1000 is hung up when it reaches 1500.
            _lingering.Enqueue((connection, _steps + MaxLingerSteps));
        }

        connection.IsConnected = false;
        _connections.Remove(connection);
        _network.Listeners.Call(listener => listener.Disconnected(connection));
        // Comes after the listeners, who can thus still look at the replicas or the scope that
        // Close clears.
        connection.Link.Close();
    }

    private ReadOnlySpan<byte> Encode(INetToken? token)
    {
        // Both callers hand the result straight to the socket, because the next call clears and
        // reuses this writer.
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
            // Whole bytes left after the token make it invalid, as they do in a message.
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
