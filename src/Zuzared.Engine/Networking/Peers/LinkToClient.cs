/*
 * Adds the host's part to the step packets. WriteStep sends the frame, the newest command handled
 * and the state updates; ReadStep takes the client's acknowledgement and commands, and hands each
 * new command to the entity that it steers. The fields must keep the order that LinkToHost uses
 * for them.
 */
namespace Zuzared.Engine.Networking;

/// <summary>
/// The host's end of a connection: it sends state and takes input. No message lets a client write state.
/// </summary>
internal sealed class LinkToClient : Link
{
    private readonly UpdateSender _updates;
    private readonly List<QueuedCommand> _arrivedCommands = [];
    private int _newestCommand;

    public LinkToClient(Network network, NetConnection connection)
        : base(network, connection)
    {
        Scope = new ClientScope(network, connection);
        _updates = new UpdateSender(Scope);
    }

    public ClientScope Scope { get; }

    public override void Close() => Scope.Clear();

    protected override void WriteStep(BitWriter packet, int number)
    {
        packet.WriteVarInt(Network.ServerFrame);
        packet.WriteVarInt(_newestCommand);
        _updates.Write(packet, number);
    }

    protected override void ReadStep(BitReader packet, int number)
    {
        var (newestSeen, appliedMask) = (packet.ReadVarInt(), (uint)packet.ReadInt());
        CommandQueue.Read(packet, Network, _arrivedCommands);
        RequireEnd(packet);

        // The whole packet has been read by now, so a malformed one acknowledges nothing and
        // steers no entity.
        _updates.Acknowledge(newestSeen, appliedMask);
        foreach (var arrived in _arrivedCommands)
        {
            if (!TryExecute(arrived))
            {
                Network.Pool.Return(arrived.Command);
            }
        }
    }

    private bool TryExecute(QueuedCommand arrived)
    {
        // Packets repeat unconfirmed commands: after number 7, a packet with 6 to 9 brings only 8
        // and 9.
        if (arrived.Number <= _newestCommand)
        {
            return false;
        }

        // Moved on before the checks, so that a command refused below is also confirmed and the
        // client stops repeating it.
        _newestCommand = arrived.Number;
        if (Network.FindEntity(arrived.EntityId) is not { } entity)
        {
            return false;
        }

        if (entity.Controller != Connection)
        {
            ReportDrop($"The sender does not control {entity}.");
            return false;
        }

        // The entity takes over the command; where this method returns false, the caller gives it
        // back to the pool.
        entity.Enqueue(arrived.Command);
        return true;
    }
}
