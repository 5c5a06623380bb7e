using System.Net;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The datagram machinery under a transport: connections with reliable queues, and messages without a connection.
/// It has no thread; what arrived is handed over in <see cref="Poll"/>, and time passes by one network step in
/// <see cref="Update"/>. Either may report events.
/// </summary>
internal interface ISocket
{
    int Port { get; }

    /// <summary>True while a connection is being made or is open.</summary>
    bool HasPeers { get; }

    /// <summary>Asks for a connection. The events tell how it ends.</summary>
    void Connect(IPEndPoint host, ReadOnlySpan<byte> data);

    /// <summary>Tells the other end, with the data, and forgets the peer. No event follows.</summary>
    void Disconnect(ISocketPeer peer, ReadOnlySpan<byte> data);

    void SendUnconnected(IPEndPoint to, ReadOnlySpan<byte> data);

    /// <summary>Binds the port, or any free one for 0, and reports to the events from then on.</summary>
    bool Start(int port, ISocketEvents events);

    void Poll();

    void Update();

    /// <summary>Sends what waits, without letting time pass.</summary>
    void Flush();

    void Stop();
}

/// <summary>The socket's side of one connection.</summary>
internal interface ISocketPeer
{
    /// <summary>A small number that tells this socket's peers apart.</summary>
    int Id { get; }

    IPEndPoint EndPoint { get; }

    float RoundTripSeconds { get; }

    /// <summary>The transport's own object for the peer.</summary>
    object? Tag { get; set; }

    void Send(ReadOnlySpan<byte> data, byte queue, bool isReliable);
}

/// <summary>A connect request, to be answered inside the callback that hands it over.</summary>
internal interface ISocketRequest
{
    IPEndPoint EndPoint { get; }

    ReadOnlySpan<byte> Data { get; }

    ISocketPeer Accept();

    void Reject();
}

/// <summary>What a socket reports while it is polled.</summary>
internal interface ISocketEvents
{
    void ConnectRequested(ISocketRequest request);

    /// <summary>An outgoing connection is open.</summary>
    void Connected(ISocketPeer peer);

    /// <summary>The other end refused, hung up or fell silent. The data is what it gave, if anything.</summary>
    void Disconnected(ISocketPeer peer, bool isRefusal, ReadOnlySpan<byte> data);

    void Received(ISocketPeer peer, ReadOnlySpan<byte> data);

    void ReceivedUnconnected(IPEndPoint sender, ReadOnlySpan<byte> data);
}
