/*
 * Builds outgoing messages in a single writer: Begin writes the kind byte, the caller adds the
 * body and Finish posts it, so one message must be finished before the next begins. Send runs at
 * each network step, first for the byte channels, then at every second step for a step packet that
 * the subclass completes in WriteStep. Receive goes the other way through Read and ReadStep, and
 * passes events on only after their whole message was read. Messages travel in two queues, and
 * each ends with its own goodbye.
 */
namespace Zuzared.Engine.Networking;

/// <summary>What both ends of a connection do alike: message framing, events, byte channels and step packets.</summary>
internal abstract class Link(Network network, NetConnection connection)
{
    public const byte QueueCount = 2;

    private const byte MainQueue = 0;
    private const byte StreamQueue = 1;
    private const int UnreliableEventBytes = Protocol.PacketBytes / 2;

    /// <summary>
    /// Each link has its own limit of 20 lines, so one bad peer does not use up another's.
    /// </summary>
    private readonly DropLog _drops = new(network.Log);
    private readonly BitWriter _message = new();
    private readonly BitWriter _unreliableEvents = new();
    private readonly List<NetEvent> _arrivedEvents = [];
    private MessageKind _kind;
    /// <summary>
    /// Reads the connection's Peer, so NetConnection must set that before it builds the link.
    /// </summary>
    private int _steps = connection.Peer.Id;
    private int _sentPackets;
    private int _endedQueues;

    public ByteStreams Streams { get; } = new(network, connection);

    protected Network Network => network;

    protected NetConnection Connection => connection;

    /// <summary>The number of the newest step packet that has arrived.</summary>
    protected int NewestReceived { get; private set; }

    public BitWriter Begin(MessageKind kind)
    {
        _kind = kind;
        _message.Clear();
        _message.WriteInt((int)kind, 8);
        return _message;
    }

    /// <summary>Sends the message that <see cref="Begin"/> started.</summary>
    public void Finish() => Post(_kind == MessageKind.Stream ? StreamQueue : MainQueue);

    /// <summary>
    /// A reliable event is a message of its own. An unreliable one waits for the next step packet,
    /// and is dropped without notice if the waiting ones would reach 550 bytes, half a packet; the
    /// rest is left for state or commands.
    /// </summary>
    public void SendEvent(BitWriter encoded, Reliability reliability)
    {
        if (reliability == Reliability.ReliableOrdered)
        {
            Begin(MessageKind.Event).Append(encoded);
            Finish();
        }
        else if (_unreliableEvents.ByteCount + encoded.ByteCount < UnreliableEventBytes)
        {
            _unreliableEvents.WriteBool(true);
            _unreliableEvents.Append(encoded);
        }
    }

    public void Send()
    {
        Streams.Send(this);

        // Each link counts from its peer's id, which spreads a host's work over the steps.
        if (++_steps % Protocol.SendInterval != 0)
        {
            return;
        }

        var packet = Begin(MessageKind.Step);
        packet.WriteVarInt(++_sentPackets);
        // Each event has a true bit before it, and the false bit ends the list for ReadStepPacket.
        packet.Append(_unreliableEvents);
        packet.WriteBool(false);
        _unreliableEvents.Clear();
        WriteStep(packet, _sentPackets);
        Finish();
    }

    /// <summary>
    /// A malformed message is reported and dropped, along with the events already read from it, and
    /// the link goes on. Other exceptions reach the caller, after the list is cleared.
    /// </summary>
    public void Receive(BitReader message)
    {
        try
        {
            Read((MessageKind)message.ReadInt(8), message);
            foreach (var arrived in _arrivedEvents)
            {
                network.Events.Send(arrived);
            }
        }
        catch (InvalidDataException fault)
        {
            ReportDrop(fault.Message);
        }
        finally
        {
            _arrivedEvents.Clear();
        }
    }

    /// <summary>Ends both queues, so that the other end closes only when it has all that was sent before.</summary>
    public void SayGoodbye()
    {
        // Waiting pieces go out whatever the allowance, ahead of the stream queue's goodbye.
        Streams.SendAll(this);
        network.Tokens.Write(Begin(MessageKind.Goodbye), connection.DisconnectToken);
        // One message is posted to both queues, which Finish cannot do, as it picks a single queue
        // by kind.
        Post(MainQueue);
        Post(StreamQueue);
    }

    /// <summary>The connection has ended.</summary>
    public abstract void Close();

    public static void RequireEnd(BitReader message)
    {
        // Fewer than eight bits may be left over, as padding to a whole byte.
        if (message.BitsLeft >= 8)
        {
            throw new InvalidDataException("The message goes on past its end.");
        }
    }

    protected void ReportDrop(string reason) => _drops.Warning($"dropped a message from {connection}. {reason}");

    protected abstract void WriteStep(BitWriter packet, int number);

    protected abstract void ReadStep(BitReader packet, int number);

    protected virtual void Read(MessageKind kind, BitReader message)
    {
        switch (kind)
        {
            case MessageKind.Step:
                ReadStepPacket(message);
                break;
            case MessageKind.Event:
                _arrivedEvents.Add(network.Events.Read(message, connection));
                RequireEnd(message);
                break;
            case MessageKind.Stream:
                Streams.Receive(message);
                break;
            case MessageKind.Goodbye:
                ReadGoodbye(message);
                break;
            default:
                throw new InvalidDataException($"The sender may not send a message of kind {kind}.");
        }
    }

    private void Post(byte queue)
    {
        // The limit is 1100 * 16 = 17600 bytes. A larger message is logged but not sent, and does
        // not count in BytesSent.
        if (_message.ByteCount > Protocol.PacketBytes * Protocol.MaxFragments)
        {
            network.Log.Error($"Network: a message of {_message.ByteCount} bytes is too large for {connection}.");
            return;
        }

        connection.BytesSent += _message.ByteCount;
        network.BytesSent += _message.ByteCount;
        connection.Peer.Send(_message.Bytes, queue, isReliable: _kind != MessageKind.Step);
    }

    private void ReadGoodbye(BitReader message)
    {
        var reason = network.Tokens.Read(message);
        RequireEnd(message);
        // The first goodbye is only counted, since the other queue may still have messages on the
        // way.
        if (++_endedQueues == QueueCount)
        {
            connection.NoteOtherEndLeft(reason);
        }
    }

    private void ReadStepPacket(BitReader packet)
    {
        // A late or repeated packet counts as lost, so that old values never overwrite new ones.
        var number = packet.ReadVarInt();
        if (number <= NewestReceived)
        {
            return;
        }

        while (packet.ReadBool())
        {
            _arrivedEvents.Add(network.Events.Read(packet, connection));
        }

        ReadStep(packet, number);
        // Set last: LinkToHost works out its gap from the old value, and a packet that fails in
        // ReadStep is not acknowledged.
        NewestReceived = number;
    }
}
