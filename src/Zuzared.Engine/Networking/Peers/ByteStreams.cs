/*
 * Moves large messages over a link in small pieces. Queue puts whole messages in one outbox; Send,
 * called at each network step, takes pieces off its front as far as the byte allowance reaches. On
 * the other end Receive joins the pieces in one buffer, which is enough because a message is
 * finished before the next one starts. A channel's index in the network's list is its number on
 * the wire, so both peers need the same channels in the same order.
 */
using System.Buffers;

namespace Zuzared.Engine.Networking;

/// <summary>
/// Cuts one connection's channel messages into pieces, paces them, and joins the pieces that come in.
/// </summary>
internal sealed class ByteStreams(Network network, NetConnection connection)
{
    public const int MaxMessageBytes = 1 << 20;

    private const int PieceBytes = 1000;

    private readonly Queue<(StreamChannel Channel, byte[] Data)> _outbox = [];
    private readonly ArrayBufferWriter<byte> _incoming = new();
    private int _sentOfFirst;
    private float _allowance;
    private bool _isDiscarding;

    public int BytesPerSecond { get; set; } = 128 * 1024;

    public void Queue(StreamChannel channel, byte[] data)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.Length, MaxMessageBytes);
        if (!connection.IsConnected)
        {
            return;
        }

        if (!IsOutgoing(channel) || !network.Channels.Contains(channel))
        {
            throw new NetworkException($"This peer may not write to {channel.Name}.");
        }

        _outbox.Enqueue((channel, data));
    }

    public void Send(Link link)
    {
        var perStep = BytesPerSecond * Clock.FixedStep;
        // Debt carries over but savings do not: at 2500 bytes a step, three full pieces leave
        // -500, and the next step starts at 2000.
        _allowance = MathF.Min(_allowance + perStep, perStep);
        while (_allowance > 0 && _outbox.Count > 0)
        {
            _allowance -= SendPiece(link);
        }
    }

    public void SendAll(Link link)
    {
        while (_outbox.Count > 0)
        {
            SendPiece(link);
        }
    }

    public void Receive(BitReader reader)
    {
        var id = reader.ReadVarInt();
        var channel = network.Channels.ElementAtOrDefault(id);
        if (channel is null || IsOutgoing(channel))
        {
            throw new InvalidDataException($"The sender may not write to channel {id}.");
        }

        var isLast = reader.ReadInt(8) != 0;
        var piece = reader.ReadBytes(reader.BitsLeft / 8);
        // Once a message passes the limit, its other pieces are skipped up to the last, so that
        // the next message starts at a true boundary.
        _isDiscarding |= _incoming.WrittenCount + piece.Length > MaxMessageBytes;
        if (!_isDiscarding)
        {
            _incoming.Write(piece);
        }

        if (isLast)
        {
            Complete(channel);
        }
    }

    private int SendPiece(Link link)
    {
        var (channel, data) = _outbox.Peek();
        // A message of 2500 bytes goes as 1000, 1000 and 500, with the flag on the third; an empty
        // one still goes as one flagged piece.
        var length = Math.Min(data.Length - _sentOfFirst, PieceBytes);
        var isLast = _sentOfFirst + length == data.Length;
        var writer = link.Begin(MessageKind.Stream);
        writer.WriteVarInt(network.Channels.IndexOf(channel));
        writer.WriteInt(isLast ? 1 : 0, 8);
        writer.WriteBytes(data.AsSpan(_sentOfFirst, length));
        link.Finish();

        _sentOfFirst = isLast ? 0 : _sentOfFirst + length;
        if (isLast)
        {
            _outbox.Dequeue();
        }

        return length;
    }

    private void Complete(StreamChannel channel)
    {
        // The state is reset before the throw, so an oversized message does not spoil the next.
        var data = _isDiscarding ? null : _incoming.WrittenSpan.ToArray();
        _incoming.Clear();
        _isDiscarding = false;
        if (data is null)
        {
            throw new InvalidDataException($"A message on {channel.Name} is too large.");
        }

        network.Listeners.Call(listener => listener.StreamDataReceived(connection, channel, data));
    }

    /// <summary>
    /// True for a host on HostToClient and for a client on ClientToHost, false for the other two
    /// pairings.
    /// </summary>
    private bool IsOutgoing(StreamChannel channel) =>
        network.IsServer == (channel.Direction == StreamDirection.HostToClient);
}
