/*
 * Carries datagrams between the host and a client that connects to `Address`, moving them only
 * when `Pump` is called. Each call takes in what has arrived, draws its fate, then sends whatever
 * is due, with delays counted in calls.
 */
using System.Net;
using System.Net.Sockets;

namespace Zeltor.Testing;

/// <summary>
/// A bad line between one client and a host: it loses, repeats and reorders datagrams in both directions.
/// </summary>
public sealed class LossyRelay(IPEndPoint host, int seed) : IDisposable
{
    private const double LossChance = 0.2;
    private const double RepeatChance = 0.1;
    private const int MaxDelayInPumps = 16;

    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly PriorityQueue<(byte[] Data, IPEndPoint To), int> _held = new();
    private readonly Random _random = new(seed);
    /// <summary>
    /// Learned from the datagrams that don't come from the host, so the client has to send first.
    /// </summary>
    private IPEndPoint _client = new(IPAddress.None, 0);
    private int _pumps;

    public IPEndPoint Address => (IPEndPoint)_socket.Client.LocalEndPoint!;

    public void Pump()
    {
        _pumps++;
        while (_socket.Available > 0)
        {
            IPEndPoint? sender = null;
            var data = _socket.Receive(ref sender);
            var isFromHost = sender.Equals(host);
            _client = isFromHost ? _client : sender;
            // One draw decides: 0.15 loses the datagram, 0.25 doubles it, 0.5 passes it once.
            var copies = _random.NextDouble() switch
            {
                < LossChance => 0,
                < LossChance + RepeatChance => 2,
                _ => 1,
            };

            for (; copies > 0; copies--)
            {
                // Each copy draws its own delay of 0 to 15 pumps, so later datagrams can overtake;
                // 0 leaves in this same call.
                _held.Enqueue((data, isFromHost ? _client : host), _pumps + _random.Next(MaxDelayInPumps));
            }
        }

        while (_held.TryPeek(out var datagram, out var due) && due <= _pumps)
        {
            _held.Dequeue();
            _socket.Send(datagram.Data, datagram.To);
        }
    }

    public void Dispose() => _socket.Dispose();
}
