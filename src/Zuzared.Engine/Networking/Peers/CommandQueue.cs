namespace Zuzared.Engine.Networking;

/// <summary>
/// A client's commands that the host has not confirmed yet. Every step packet repeats them all, so a lost packet
/// costs no waiting; a command that equals the one before it takes two bits.
/// </summary>
internal sealed class CommandQueue(RecordPool pool)
{
    // More than a second of input. Anything older is of no use to the host any more.
    private const int Capacity = 64;

    private readonly Queue<QueuedCommand> _unconfirmed = [];
    private int _lastNumber;

    public static void Read(BitReader packet, Network network, List<QueuedCommand> commands)
    {
        commands.Clear();
        for (var number = packet.ReadVarInt(); packet.ReadBool(); number++)
        {
            var isRepeat = packet.ReadBool();
            if (commands.Count == Capacity || (isRepeat && commands.Count == 0))
            {
                throw new InvalidDataException("The list of commands is malformed.");
            }

            var entityId = isRepeat ? commands[^1].EntityId : packet.ReadVarInt();
            var model = isRepeat ? commands[^1].Command : network.Schema.ReadType<NetCommand>(packet);
            var command = (NetCommand)network.Pool.Rent(model.GetType());
            if (isRepeat)
            {
                model.Values.CopyTo(command.Values, 0);
            }
            else
            {
                command.ReadValues(packet);
            }

            commands.Add(new QueuedCommand(number, entityId, command));
        }
    }

    public void Add(int entityId, NetCommand command)
    {
        _unconfirmed.Enqueue(new QueuedCommand(++_lastNumber, entityId, command));
        Acknowledge(_lastNumber - Capacity);
    }

    public void Acknowledge(int number)
    {
        while (_unconfirmed.TryPeek(out var oldest) && oldest.Number <= number)
        {
            pool.Return(_unconfirmed.Dequeue().Command);
        }
    }

    public void Write(BitWriter packet)
    {
        packet.WriteVarInt(_lastNumber - _unconfirmed.Count + 1);
        QueuedCommand? previous = null;
        foreach (var queued in _unconfirmed)
        {
            var isRepeat = previous?.HasSameInput(queued) == true;
            packet.WriteBool(true);
            packet.WriteBool(isRepeat);
            if (!isRepeat)
            {
                packet.WriteVarInt(queued.EntityId);
                packet.WriteVarInt(queued.Command.Layout.TypeId);
                queued.Command.WriteValues(packet);
            }

            previous = queued;
        }

        packet.WriteBool(false);
    }
}

/// <summary>A command with its place in the connection's order and the entity that it steers.</summary>
internal readonly record struct QueuedCommand(int Number, int EntityId, NetCommand Command)
{
    public bool HasSameInput(QueuedCommand other) =>
        EntityId == other.EntityId
        && Command.Layout == other.Command.Layout
        && Command.Values.AsSpan().SequenceEqual(other.Command.Values);
}
