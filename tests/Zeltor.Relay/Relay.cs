using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zeltor.Relay;

/// <summary>
/// Forwards UDP datagrams both ways between its clients and one match server, losing a share of them and holding
/// each of the others for a while, in real time. Each client gets a socket of its own towards the server, so the
/// server tells the clients apart as it would without the relay.
/// </summary>
public sealed class Relay : IDisposable
{
    private const int LongestDatagram = 65_536;

    // The longest that the loop sleeps, so that a request to stop is heard soon.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(20);

    private readonly RelayOptions _options;
    private readonly Socket _listener;
    private readonly Dictionary<IPEndPoint, Socket> _towardsServer = [];
    private readonly Dictionary<Socket, IPEndPoint> _clients = [];
    private readonly PriorityQueue<Datagram, (long Due, long Order)> _held = new();
    private readonly List<Socket> _readable = [];
    private readonly byte[] _buffer = new byte[LongestDatagram];
    private readonly Random _random;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _order;

    /// <exception cref="SocketException">The port cannot be opened.</exception>
    public Relay(RelayOptions options)
    {
        _options = options;
        _random = new Random(options.Seed);
        _listener = Open(options.Port);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndPoint!).Port;

    /// <summary>The datagrams that reached the relay, from either side.</summary>
    public long Received { get; private set; }

    /// <summary>The datagrams that the relay passed on.</summary>
    public long Forwarded { get; private set; }

    /// <summary>Relays until asked to stop.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Wait();
            foreach (var socket in _readable)
            {
                Drain(socket);
            }

            SendDue();
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var socket in _clients.Keys)
        {
            socket.Dispose();
        }
    }

    private static Socket Open(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Any, port));
        return socket;
    }

    private void Wait()
    {
        var wait = LongestWait;
        if (_held.TryPeek(out _, out var next))
        {
            var untilDue = TimeSpan.FromTicks(Math.Max(0, next.Due - _watch.Elapsed.Ticks));
            wait = untilDue < wait ? untilDue : wait;
        }

        _readable.Clear();
        _readable.Add(_listener);
        _readable.AddRange(_clients.Keys);
        Socket.Select(_readable, null, null, (int)(wait.Ticks / TimeSpan.TicksPerMicrosecond));
    }

    private void Drain(Socket socket)
    {
        while (socket.Available > 0)
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            int length;
            try
            {
                length = socket.ReceiveFrom(_buffer, ref sender);
            }
            catch (SocketException)
            {
                // A datagram that the other side refused says nothing to the relay.
                continue;
            }

            Received++;
            if (_random.Next(100) < _options.LossPercent)
            {
                continue;
            }

            var data = _buffer.AsSpan(0, length).ToArray();
            var datagram = socket == _listener
                ? new Datagram(TowardsServer((IPEndPoint)sender), _options.Server, data)
                : new Datagram(_listener, _clients[socket], data);
            // Datagrams due at the same tick keep the order in which they came.
            _held.Enqueue(datagram, (_watch.Elapsed.Ticks + _options.Delay.Ticks, _order++));
        }
    }

    private Socket TowardsServer(IPEndPoint client)
    {
        if (!_towardsServer.TryGetValue(client, out var socket))
        {
            socket = Open(0);
            _towardsServer[client] = socket;
            _clients[socket] = client;
        }

        return socket;
    }

    private void SendDue()
    {
        var now = _watch.Elapsed.Ticks;
        while (_held.TryPeek(out var datagram, out var next) && next.Due <= now)
        {
            _held.Dequeue();
            try
            {
                datagram.Via.SendTo(datagram.Data, datagram.To);
                Forwarded++;
            }
            catch (SocketException)
            {
                // The line lost it.
            }
        }
    }

    private sealed record Datagram(Socket Via, EndPoint To, byte[] Data);
}
