/*
 * Plays the part of a UDP socket with connections, over datagrams passed within the process.
 * Outgoing calls go through Post, which builds a datagram and gives it to the network; the
 * receiving socket's Deliver puts it in the inbox with the step at which it is due. Poll hands the
 * due ones to Handle, which updates the peers and raises the events, while Update moves time on by
 * one step and sends pings. Start must come before Poll, since it supplies the events. Both ends
 * know a connection by the number that the connecting side chose, paired with the other's address.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Net;

namespace Zuzared.Engine.Networking;

/// <summary>
/// One peer's socket on a <see cref="MemoryNetwork"/>. It keeps its connections as the UDP socket does: a request
/// answered by accept or refusal, a hang-up that carries data, and a line that falls silent for five seconds ends.
/// </summary>
internal sealed class MemorySocket(MemoryNetwork network, DropLog drops) : ISocket
{
    // As on UDP.
    private const int ConnectTimeoutSteps = (int)(Network.SilenceTimeout / Clock.FixedStep);
    private const int SilenceTimeoutSteps = (int)(Network.SilenceTimeout / Clock.FixedStep);
    /// <summary>
    /// Pings give the round trip and also keep an idle connection from counting as silent.
    /// </summary>
    private const int PingSteps = 10;
    /// <summary>
    /// One byte for the kind and four for the connection number.
    /// </summary>
    private const int HeaderBytes = 5;

    // The answers and the hang-up of a connection keep their order in a queue of their own.
    private const int ControlQueue = -1;

    /// <summary>
    /// The number alone is not enough: two remote sockets may both have chosen 1.
    /// </summary>
    private readonly Dictionary<(IPEndPoint Remote, int Connection), MemoryPeer> _peers = [];
    /// <summary>
    /// Sorted by due step, then by arrival. PriorityQueue promises no order among equal priorities,
    /// so the arrival number keeps datagrams of the same step in sequence.
    /// </summary>
    private readonly PriorityQueue<(IPEndPoint From, ArraySegment<byte> Data), (int Due, long Arrival)> _inbox = new();
    /// <summary>
    /// The latest due step given to each reliable queue, below which Deliver lets no later datagram
    /// of that queue fall.
    /// </summary>
    private readonly Dictionary<(IPEndPoint From, int Connection, int Queue), int> _lastDue = [];
    private readonly List<MemoryPeer> _ended = [];
    private long _arrivals;
    private int _steps;
    private int _nextConnection;
    private int _nextPeerId;
    /// <summary>
    /// Port 0 means not bound, which Start uses to tell failure.
    /// </summary>
    private IPEndPoint _endPoint = new(IPAddress.Loopback, 0);
    private ISocketEvents? _events;

    /// <summary>
    /// The first byte of a datagram. Handle treats the range from Request to Unconnected as known
    /// kinds, so a new one belongs between these two.
    /// </summary>
    private enum Kind : byte
    {
        Request = 1,
        Accept,
        Refuse,
        HangUp,
        Reliable,
        Unreliable,
        Ping,
        Pong,
        Unconnected,
    }

    public int Port => _endPoint.Port;

    public bool HasPeers => _peers.Count > 0;

    public void Connect(IPEndPoint host, ReadOnlySpan<byte> data)
    {
        // The peer is added before the request goes out, and unconnected, so that the reply finds
        // it. Each attempt takes a new number, so late datagrams of an earlier one do not match.
        var peer = AddPeer(host, ++_nextConnection, isConnected: false);
        Post(host, Kind.Request, peer.Connection, data, (peer.Connection, ControlQueue));
    }

    public void Disconnect(ISocketPeer peer, ReadOnlySpan<byte> data)
    {
        var known = (MemoryPeer)peer;
        // A peer that has already ended is no longer here, so a second call sends nothing.
        if (_peers.Remove((known.EndPoint, known.Connection)))
        {
            Post(known.EndPoint, Kind.HangUp, known.Connection, data, (known.Connection, ControlQueue));
        }
    }

    public void SendUnconnected(IPEndPoint to, ReadOnlySpan<byte> data) =>
        Post(to, Kind.Unconnected, connection: 0, data, orderKey: null);

    public bool Start(int port, ISocketEvents events)
    {
        _events = events;
        // If the port is taken, Bind gives null and a fresh socket keeps port 0.
        _endPoint = network.Bind(this, port) ?? _endPoint;
        return _endPoint.Port != 0;
    }

    public void Poll()
    {
        var events = _events!;
        // Silence is judged before the inbox is read, so a datagram that falls due in this same
        // call comes too late to save a peer past its limit.
        EndSilentPeers(events);
        while (_inbox.TryPeek(out var datagram, out var when) && when.Due <= _steps)
        {
            _inbox.Dequeue();
            Handle(datagram.From, datagram.Data, events);
            // The buffer goes back to the pool here, so the spans given to the events are valid
            // only during the callback.
            ArrayPool<byte>.Shared.Return(datagram.Data.Array!);
        }
    }

    public void Update()
    {
        _steps++;
        Span<byte> stamp = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(stamp, _steps);
        foreach (var peer in _peers.Values)
        {
            // The peer's Id spreads the pings over the steps: peer 3 is pinged at steps 7, 17 and
            // 27, peer 4 at 6, 16 and 26.
            if (peer.IsConnected && (_steps + peer.Id) % PingSteps == 0)
            {
                Post(peer.EndPoint, Kind.Ping, peer.Connection, stamp, orderKey: null);
            }
        }
    }

    /// <summary>
    /// Nothing ever waits on this side, because Post hands each datagram to the network at once.
    /// </summary>
    public void Flush()
    {
    }

    public void Stop()
    {
        foreach (var peer in _peers.Values)
        {
            Post(peer.EndPoint, Kind.HangUp, peer.Connection, [], (peer.Connection, ControlQueue));
        }

        _peers.Clear();
        // Datagrams not yet handled are dropped without an event, but their rented buffers must
        // still go back.
        while (_inbox.TryDequeue(out var datagram, out _))
        {
            ArrayPool<byte>.Shared.Return(datagram.Data.Array!);
        }

        network.Close(this);
    }

    /// <summary>Takes a datagram from the network, to be handed over once this socket's steps reach it.</summary>
    public void Deliver(IPEndPoint from, ArraySegment<byte> datagram, int delay, (int Connection, int Queue)? orderKey)
    {
        // Counted in the receiver's own steps. At step 100, a reliable datagram with delay 7 is
        // due at 107; the next of its queue with delay 2 would be due at 102, but is held to 107
        // and follows by its arrival number. Unreliable ones have no key and may overtake.
        var due = _steps + delay;
        if (orderKey is var (connection, queue))
        {
            var key = (from, connection, queue);
            due = Math.Max(due, _lastDue.GetValueOrDefault(key));
            _lastDue[key] = due;
        }

        _inbox.Enqueue((from, datagram), (due, ++_arrivals));
    }

    private void Handle(IPEndPoint from, ReadOnlySpan<byte> datagram, ISocketEvents events)
    {
        if (datagram.Length < HeaderBytes)
        {
            drops.Warning($"dropped a datagram of {datagram.Length} bytes from {from}.");
            return;
        }

        var (kind, connection) = ((Kind)datagram[0], BinaryPrimitives.ReadInt32LittleEndian(datagram[1..]));
        var body = datagram[HeaderBytes..];
        var peer = _peers.GetValueOrDefault((from, connection));
        // A known kind whose condition fails, such as a request for a connection that exists,
        // falls through to the range case and is ignored without a warning.
        switch (kind)
        {
            case Kind.Request when peer is null:
                // The body is copied, because the request is an object that cannot hold a span,
                // and the buffer returns to the pool.
                events.ConnectRequested(new MemoryRequest(this, from, connection, body.ToArray()));
                break;
            case Kind.Accept when peer is not null:
                Hear(peer, events);
                break;
            // A refusal counts only while the connection is still being made.
            case Kind.Refuse when peer is { IsConnected: false }:
                _peers.Remove((from, connection));
                events.Disconnected(peer, isRefusal: true, []);
                break;
            case Kind.HangUp when peer is not null:
                // Removed before the event, so HasPeers is already right in the callback and a new
                // Connect can follow.
                _peers.Remove((from, connection));
                events.Disconnected(peer, isRefusal: false, body);
                break;
            case Kind.Reliable when peer is not null && body.Length > 0:
                Hear(peer, events);
                // The first byte is the queue number that Post put before the message.
                events.Received(peer, body[1..]);
                break;
            case Kind.Unreliable when peer is not null:
                Hear(peer, events);
                events.Received(peer, body);
                break;
            case Kind.Ping when peer is not null:
                Hear(peer, events);
                Post(from, Kind.Pong, connection, body, orderKey: null);
                break;
            case Kind.Pong when peer is not null && body.Length == sizeof(int):
                Hear(peer, events);
                // The pong returns the stamp of this socket's own ping: sent at step 100 and back
                // at 104, it gives four steps.
                peer.RoundTripSeconds = (_steps - BinaryPrimitives.ReadInt32LittleEndian(body)) * Clock.FixedStep;
                break;
            case Kind.Unconnected:
                events.ReceivedUnconnected(from, body);
                break;
            case >= Kind.Request and <= Kind.Unconnected:
                // Late or repeated, from a connection that has ended here.
                break;
            default:
                drops.Warning($"dropped a datagram of kind {kind} from {from}.");
                break;
        }
    }

    /// <summary>Anything that the host sends on a new connection shows that it was accepted.</summary>
    private void Hear(MemoryPeer peer, ISocketEvents events)
    {
        // Accept and the messages travel in different queues, so a message may arrive first. It
        // then opens the connection itself, and Connected still comes before Received.
        peer.LastHeard = _steps;
        if (!peer.IsConnected)
        {
            peer.IsConnected = true;
            events.Connected(peer);
        }
    }

    private void EndSilentPeers(ISocketEvents events)
    {
        // Collected first and ended afterwards, because a Disconnected callback may call Connect,
        // and adding to _peers would break this loop.
        foreach (var peer in _peers.Values)
        {
            var limit = peer.IsConnected ? SilenceTimeoutSteps : ConnectTimeoutSteps;
            if (_steps - peer.LastHeard > limit)
            {
                _ended.Add(peer);
            }
        }

        foreach (var peer in _ended)
        {
            _peers.Remove((peer.EndPoint, peer.Connection));
            events.Disconnected(peer, isRefusal: false, []);
        }

        _ended.Clear();
    }

    /// <summary>
    /// LastHeard starts at the current step, so the time limit runs from here. The Id is this
    /// socket's own; the connection number is shared with the other end.
    /// </summary>
    private MemoryPeer AddPeer(IPEndPoint remote, int connection, bool isConnected)
    {
        var peer = new MemoryPeer(this, ++_nextPeerId, remote, connection)
        {
            IsConnected = isConnected,
            LastHeard = _steps,
        };
        _peers.Add((remote, connection), peer);
        return peer;
    }

    /// <summary>
    /// The order key is not in the datagram; it goes to the receiver's inbox beside it. A reliable
    /// message of 3 bytes becomes 9: kind, four for the connection, queue, then the data.
    /// </summary>
    private void Post(
        IPEndPoint to,
        Kind kind,
        int connection,
        ReadOnlySpan<byte> body,
        (int Connection, int Queue)? orderKey,
        int queue = -1)
    {
        var header = queue < 0 ? HeaderBytes : HeaderBytes + 1;
        var datagram = MemoryNetwork.Rent(header + body.Length);
        datagram[0] = (byte)kind;
        BinaryPrimitives.WriteInt32LittleEndian(datagram.AsSpan(1), connection);
        if (queue >= 0)
        {
            datagram[HeaderBytes] = (byte)queue;
        }

        body.CopyTo(datagram.AsSpan(header));
        // From here the buffer belongs to the network or the receiver, one of which returns it, so
        // it must not be touched again.
        network.Post(_endPoint, to, datagram, orderKey);
    }

    private sealed class MemoryPeer(MemorySocket socket, int id, IPEndPoint endPoint, int connection) : ISocketPeer
    {
        public int Id => id;

        public IPEndPoint EndPoint => endPoint;

        public int Connection => connection;

        public bool IsConnected { get; set; }

        public int LastHeard { get; set; }

        public float RoundTripSeconds { get; set; }

        public object? Tag { get; set; }

        public void Send(ReadOnlySpan<byte> data, byte queue, bool isReliable)
        {
            if (isReliable)
            {
                // The queue goes in twice: in the key, to keep order, and as a byte in the
                // datagram. That byte makes even an empty message pass the length check in Handle.
                socket.Post(endPoint, Kind.Reliable, connection, data, (connection, queue), queue);
            }
            else
            {
                socket.Post(endPoint, Kind.Unreliable, connection, data, orderKey: null);
            }
        }
    }

    private sealed class MemoryRequest(MemorySocket socket, IPEndPoint from, int connection, byte[] data)
        : ISocketRequest
    {
        public IPEndPoint EndPoint => from;

        public ReadOnlySpan<byte> Data => data;

        public ISocketPeer Accept()
        {
            // The accepting side is connected at once, so Hear raises no Connected event here; the
            // caller has the peer from the return value.
            var peer = socket.AddPeer(from, connection, isConnected: true);
            socket.Post(from, Kind.Accept, connection, [], (connection, ControlQueue));
            return peer;
        }

        /// <summary>
        /// No peer was added for the request, so a refusal leaves nothing to clean up.
        /// </summary>
        public void Reject() => socket.Post(from, Kind.Refuse, connection, [], (connection, ControlQueue));
    }
}
