namespace Zuzared.Engine.Networking;

/// <summary>A client's end of its connection: it sends input, and keeps the replicas that the host describes.</summary>
internal sealed class LinkToHost(Network network, NetConnection connection) : Link(network, connection)
{
    private const int MaxFrameDrift = 10;

    private readonly Dictionary<int, NetEntity> _replicas = [];
    private int _newestHandle;

    // Bit n: the packet n before the newest was applied in full.
    private uint _appliedMask;

    public CommandQueue Commands { get; } = new(network.Pool);

    public override void Close() => Network.Entities.DestroyAll();

    protected override void WriteStep(BitWriter packet, int number)
    {
        packet.WriteVarInt(NewestReceived);
        packet.WriteInt((int)_appliedMask);
        Commands.Write(packet);
    }

    protected override void ReadStep(BitReader packet, int number)
    {
        var (frame, newestCommand) = (packet.ReadVarInt(), packet.ReadVarInt());
        var isApplied = true;
        while (packet.ReadBool())
        {
            var handle = packet.ReadVarInt();
            var layout = Network.Schema.ReadType<NetState>(packet).Layout;
            var state = _replicas.GetValueOrDefault(handle)?.State;
            StateUpdate.Read(packet, layout, state?.Layout == layout ? state : null, frame);

            // The update has overtaken its entity's creation, so the host has to send it again.
            isApplied &= handle <= _newestHandle;
        }

        RequireEnd(packet);
        var gap = number - NewestReceived;
        _appliedMask = (gap < Protocol.AckWindow ? _appliedMask << gap : 0) | (isApplied ? 1u : 0u);
        Commands.Acknowledge(newestCommand);
        FollowHostFrame(frame);
    }

    protected override void Read(MessageKind kind, BitReader message)
    {
        switch (kind)
        {
            case MessageKind.Create:
                CreateReplica(message);
                break;
            case MessageKind.Destroy:
                _replicas.Remove(message.ReadVarInt(), out var leaving);
                leaving?.DetachAndDestroy();
                break;
            case MessageKind.Control:
                ChangeControl(message);
                break;
            default:
                base.Read(kind, message);
                break;
        }
    }

    private void CreateReplica(BitReader message)
    {
        var handle = message.ReadVarInt();
        var creation = EntityCreation.Read(message, Network);
        _newestHandle = handle;
        var entity = Network.Entities.Spawn(Network.Entities.TemplateOf(creation.PrefabId), creation.Position);
        try
        {
            if (entity.State.Layout != creation.Layout)
            {
                throw new InvalidDataException($"The template of {creation.PrefabId} has another state.");
            }

            entity.Node.Rotation = creation.Rotation;
            entity.Prepare(creation.NetworkId, isOwner: false, creation.HasControl, creation.Token);
            StateUpdate.Read(message, creation.Layout, entity.State, creation.Frame);
        }
        catch (InvalidDataException)
        {
            entity.Node.Destroy();
            throw;
        }

        _replicas[handle] = entity;
        Network.Entities.Attach(entity);
    }

    private void ChangeControl(BitReader message)
    {
        var (handle, hasControl, token) = (message.ReadVarInt(), message.ReadBool(), Network.Tokens.Read(message));
        if (_replicas.GetValueOrDefault(handle) is { IsAttached: true } entity)
        {
            entity.AttachToken = token;
            entity.SetControl(hasControl);

            // The controller's own values may have overtaken this message, before anybody watched them.
            entity.State.AnnounceAll();
        }
    }

    // One frame at a time, so that jitter in the packets' arrival does not become jitter on the screen.
    private void FollowHostFrame(int frame) => Network.ServerFrame += (frame - Network.ServerFrame) switch
    {
        var drift and (> MaxFrameDrift or < -MaxFrameDrift) => drift,
        > 0 => 1,
        < -Protocol.SendInterval => -1,
        _ => 0,
    };
}
