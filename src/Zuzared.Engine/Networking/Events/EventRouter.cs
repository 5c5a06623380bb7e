/*
 * Carries events from creation or receipt, through one queue, to the listeners here and on other
 * peers. Create and Read fill a pooled event, Send queues it, and Deliver forwards it, runs it
 * here and returns it to the pool. Clients send only to the host, which picks the connections that
 * each event goes on to. The two Reaches tables decide both who is sent an event and whether it
 * runs on this peer.
 */
namespace Zuzared.Engine.Networking;

/// <summary>
/// Queues raised and received events, then runs each here and passes it on to the peers it is meant for.
/// </summary>
internal sealed class EventRouter(Network network)
{
    private const int TargetBits = 5;
    private const int ReliabilityBits = 2;

    private readonly Queue<NetEvent> _queue = [];
    private readonly BitWriter _encoded = new();

    public int Count => _queue.Count;

    public T Create<T>(GlobalTargets targets, Reliability reliability, NetConnection? connection)
        where T : NetEvent, new()
    {
        // The rule on who may raise the event is read from the instance, so one has to be rented
        // before the check.
        var created = network.Pool.Rent<T>();
        if (created.Sender == EventSender.Host && network.IsClient)
        {
            throw new NetworkException("You are not the server of, you can not raise this event");
        }

        created.Address((int)targets, reliability, connection, entityId: 0);
        return created;
    }

    public T Create<T>(NetEntity entity, EntityTargets targets)
        where T : NetEvent, new()
    {
        // A destroyed entity is turned into null first, so it fails with the same exception as a
        // missing one.
        ArgumentNullException.ThrowIfNull(entity is { IsDestroyed: false } ? entity : null, nameof(entity));
        if (!entity.IsAttached)
        {
            throw new NetworkException("You can not raise events on entities which are not attached");
        }

        var created = network.Pool.Rent<T>();
        if (created.Sender == EventSender.Host && !entity.IsOwner)
        {
            throw new NetworkException($"You are not the owner of {entity}, you can not raise this event");
        }

        created.Address((int)targets, Reliability.Unreliable, connection: null, entity.NetworkId);
        return created;
    }

    /// <summary>
    /// Queues an event. A scene outlives the layer by a few frames; what it raises then goes nowhere.
    /// </summary>
    public void Send(NetEvent raised)
    {
        if (network.IsRunning)
        {
            _queue.Enqueue(raised);
        }
    }

    /// <summary>
    /// Reads the fields in the order in which Encode writes them; a change to one must be made in
    /// the other. Bad input throws InvalidDataException.
    /// </summary>
    public NetEvent Read(BitReader reader, NetConnection source)
    {
        var received = (NetEvent)network.Pool.Rent(network.Schema.ReadType<NetEvent>(reader).GetType());
        var targetCode = reader.ReadInt(TargetBits);
        var reliability = (Reliability)reader.ReadInt(ReliabilityBits);
        // Global codes are even and entity codes odd, so a code of the wrong kind is refused too:
        // 6 is OnlyServer for a global event but undefined for an entity event.
        var isTargetKnown = received.IsEntityEvent
            ? Enum.IsDefined((EntityTargets)targetCode)
            : Enum.IsDefined((GlobalTargets)targetCode);
        if (!isTargetKnown || !Enum.IsDefined(reliability))
        {
            throw new InvalidDataException($"{received.GetType().Name} has an unknown target or reliability.");
        }

        if (received.Sender == EventSender.Host && network.IsServer)
        {
            throw new InvalidDataException($"Only the host may raise {received.GetType().Name}.");
        }

        received.Address(targetCode, reliability, connection: null, received.IsEntityEvent ? reader.ReadVarInt() : 0);
        // This must come after Address, which clears the source. A null source marks an event as
        // raised on this peer.
        received.SourceConnection = source;
        received.ReadValues(reader);
        return received;
    }

    /// <summary>
    /// The caller takes the count before the step's callbacks run, so events queued during delivery
    /// stay for a later call.
    /// </summary>
    public void Deliver(int count)
    {
        for (; count > 0 && _queue.TryDequeue(out var due); count--)
        {
            var entity = network.FindEntity(due.EntityId);
            if (!due.IsEntityEvent || SenderHas(entity, due))
            {
                // Forwarding comes first, so the values are encoded before a local handler can
                // change them.
                Forward(due, entity);
                RunHere(due, entity);
            }

            // Events that were dropped because their entity is gone go back to the pool as well.
            network.Pool.Return(due);
        }
    }

    /// <summary>Empties the queue at shutdown. A last word, such as a player's leaving, still goes out.</summary>
    public void ForwardRest()
    {
        // Entity events are discarded, as the shutdown destroys the entities before it gets here.
        // Nothing runs on this peer.
        while (_queue.TryDequeue(out var last))
        {
            if (!last.IsEntityEvent)
            {
                Forward(last, entity: null);
            }
        }
    }

    /// <summary>
    /// On the owner, a received event counts only if its connection has the entity in scope. A
    /// local event has no source, so the comparison gives null, which passes.
    /// </summary>
    private static bool SenderHas(NetEntity? entity, NetEvent raised) =>
        entity is not null && (!entity.IsOwner || raised.SourceConnection?.Scope.Has(entity) != false);

    /// <summary>
    /// The flags describe the peer being tested, which may be this one or the far end of a
    /// connection. Everyone falls to the default.
    /// </summary>
    private static bool Reaches(EntityTargets targets, bool isOwner, bool isController, bool isSender) => targets switch
    {
        EntityTargets.EveryoneExceptOwner => !isOwner,
        EntityTargets.EveryoneExceptController => !isController,
        EntityTargets.OnlyController => isController,
        EntityTargets.OnlyOwner => isOwner,
        EntityTargets.OnlySelf => isSender,
        EntityTargets.EveryoneExceptOwnerAndController => !isOwner && !isController,
        EntityTargets.OnlyControllerAndOwner => isOwner || isController,
        _ => true,
    };

    private static bool Reaches(GlobalTargets targets, bool isHost, bool isAddressee, bool isSender) => targets switch
    {
        GlobalTargets.Others => !isSender,
        GlobalTargets.OnlyServer => isHost,
        GlobalTargets.AllClients => !isHost,
        GlobalTargets.OneConnection => isAddressee,
        GlobalTargets.OnlySelf => isSender,
        _ => true,
    };

    private void RunHere(NetEvent due, NetEntity? entity)
    {
        var isSender = due.SourceConnection is null;
        if (entity is null)
        {
            // The target connection is not sent over the wire, so a received event counts this
            // peer as its addressee. A OneConnection event that a client raises therefore runs on
            // the host and is passed on to nobody.
            if (Reaches((GlobalTargets)due.TargetCode, network.IsServer, isAddressee: !isSender, isSender))
            {
                network.Listeners.Call(due, static (listener, raised) => raised.Dispatch(listener));
            }
        }
        else if (Reaches((EntityTargets)due.TargetCode, entity.IsOwner, entity.HasControl, isSender))
        {
            entity.Dispatch(due);
        }
    }

    private void Forward(NetEvent due, NetEntity? entity)
    {
        // Clearing once per event lets all its recipients share one encoding, which is made only
        // when the first of them is found.
        _encoded.Clear();
        for (var i = 0; i < network.Connections.Count; i++)
        {
            var connection = network.Connections[i];
            // The source is skipped, or a client would get its own event back from the host.
            if (connection != due.SourceConnection && GoesTo(connection, due, entity))
            {
                connection.Link.SendEvent(Encode(due), due.Reliability);
            }
        }
    }

    private bool GoesTo(NetConnection connection, NetEvent due, NetEntity? entity)
    {
        // A client's only way to anybody else is through the host.
        if (network.IsClient)
        {
            // The client leaves the other targets to the host. An OnlyServer event goes out, fails
            // the check here, and runs on the host alone.
            return due.TargetCode is not ((int)GlobalTargets.OnlySelf or (int)EntityTargets.OnlySelf);
        }

        // Seen from the host, the far end is a client, so it is neither host nor owner, and as the
        // source is already skipped it is not the sender.
        return entity is null
            ? Reaches((GlobalTargets)due.TargetCode, isHost: false, connection == due.TargetConnection, isSender: false)
            : connection.Scope.Has(entity)
                && Reaches((EntityTargets)due.TargetCode, isOwner: false, connection == entity.Controller, false);
    }

    private BitWriter Encode(NetEvent due)
    {
        // An empty buffer means that this event is not yet encoded; later recipients get the same
        // bits.
        if (_encoded.BitCount == 0)
        {
            _encoded.WriteVarInt(due.Layout.TypeId);
            _encoded.WriteInt(due.TargetCode, TargetBits);
            _encoded.WriteInt((int)due.Reliability, ReliabilityBits);
            if (due.IsEntityEvent)
            {
                _encoded.WriteVarInt(due.EntityId);
            }

            due.WriteValues(_encoded);
        }

        return _encoded;
    }
}
