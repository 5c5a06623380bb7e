using System.Net;
using System.Net.Sockets;
using Zuzared.Engine.Networking;

namespace Zuzared.Engine.Tests.Networking;

/// <summary>Anybody on the network, who sends raw datagrams to a port: over UDP, or on an in-memory network.</summary>
internal sealed class Stranger(MemoryNetwork? memory) : IDisposable
{
    private const byte UnconnectedKind = 9;

    private static readonly IPEndPoint MemoryAddress = new(IPAddress.Loopback, 1);

    private readonly UdpClient? _socket = memory is null ? new UdpClient() : null;

    public void Send(byte[] datagram, IPEndPoint to)
    {
        if (memory is null)
        {
            _socket!.Send(datagram, to);
        }
        else
        {
            memory.Send(MemoryAddress, to, datagram);
        }
    }

    /// <summary>Frames the bytes as a message without a connection, so that they reach the layer's reading.</summary>
    public void SendUnconnected(byte[] payload, IPEndPoint to)
    {
        // The first byte is what both sockets use for such a message; the in-memory one has a connection id after it.
        byte[] header = memory is null ? [UnconnectedKind] : [UnconnectedKind, 0, 0, 0, 0];
        Send([.. header, .. payload], to);
    }

    public void Dispose() => _socket?.Dispose();
}
