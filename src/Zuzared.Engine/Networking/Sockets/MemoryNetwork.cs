using System.Buffers;
using System.Net;

namespace Zuzared.Engine.Networking;

/// <summary>
/// A stand-in for UDP between engines in one process. A datagram waits in its receiver's inbox until that peer's
/// network steps reach it, and the line loses and delays datagrams by a seeded rule, so that a test of several
/// peers runs by the manual clock alone, with no thread and no sleeping. Every peer is on the loopback address.
/// </summary>
public sealed class MemoryNetwork(int seed = 1)
{
    private const int FirstPort = 40000;

    private readonly Dictionary<int, MemorySocket> _sockets = [];
    private readonly Dictionary<int, LineConditions> _lines = [];
    private readonly Random _random = new(seed);
    private int _nextPort = FirstPort;

    /// <summary>The conditions of every line that has none of its own.</summary>
    public LineConditions Conditions { get; set; } = LineConditions.Perfect;

    /// <summary>Sets the conditions for what the peer at this address sends and is sent.</summary>
    public void SetLine(IPEndPoint peer, LineConditions conditions) => _lines[peer.Port] = conditions;

    /// <summary>Hands raw bytes to whoever has the address, as anybody on a real network could.</summary>
    public void Send(IPEndPoint from, IPEndPoint to, ReadOnlySpan<byte> datagram)
    {
        var copy = Rent(datagram.Length);
        datagram.CopyTo(copy);
        Post(from, to, copy, orderKey: null);
    }

    /// <summary>Room for a datagram, which its receiver gives back, so that steady play allocates nothing.</summary>
    internal static ArraySegment<byte> Rent(int length) => new(ArrayPool<byte>.Shared.Rent(length), 0, length);

    /// <summary>Gives the socket the port, or any free one for 0, if nobody has it.</summary>
    internal IPEndPoint? Bind(MemorySocket socket, int port)
    {
        if (port == 0)
        {
            while (_sockets.ContainsKey(_nextPort))
            {
                _nextPort++;
            }

            port = _nextPort++;
        }

        if (_sockets.ContainsKey(port))
        {
            return null;
        }

        _sockets.Add(port, socket);
        return new IPEndPoint(IPAddress.Loopback, port);
    }

    internal void Close(MemorySocket socket)
    {
        if (_sockets.GetValueOrDefault(socket.Port) == socket)
        {
            _sockets.Remove(socket.Port);
        }
    }

    /// <param name="from">The sender's address.</param>
    /// <param name="to">The receiver's address.</param>
    /// <param name="datagram">What the receiver gets, from <see cref="Rent"/>. It must not change.</param>
    /// <param name="orderKey">Reliable: what keeps the datagrams of one queue in order. Unreliable: none.</param>
    internal void Post(
        IPEndPoint from,
        IPEndPoint to,
        ArraySegment<byte> datagram,
        (int Connection, int Queue)? orderKey)
    {
        if (!to.Address.Equals(IPAddress.Loopback) || !_sockets.TryGetValue(to.Port, out var receiver))
        {
            ArrayPool<byte>.Shared.Return(datagram.Array!);
            return;
        }

        var line = _lines.GetValueOrDefault(from.Port) ?? _lines.GetValueOrDefault(to.Port) ?? Conditions;
        var delay = _random.Next(line.MinDelaySteps, line.MaxDelaySteps + 1);
        while (_random.Next(100) < line.LossPercent)
        {
            if (orderKey is null)
            {
                ArrayPool<byte>.Shared.Return(datagram.Array!);
                return;
            }

            delay += line.RepeatSteps;
        }

        receiver.Deliver(from, datagram, delay, orderKey);
    }
}
