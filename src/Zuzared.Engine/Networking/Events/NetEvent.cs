namespace Zuzared.Engine.Networking;

/// <summary>A one-shot message: create it, set its properties, send it, and never touch it again.</summary>
public abstract class NetEvent(EventLayout layout) : NetRecord(layout)
{
    public EventSender Sender => layout.Sender;

    /// <summary>
    /// A <see cref="GlobalTargets"/> value or, for an entity event, an <see cref="EntityTargets"/> one.
    /// </summary>
    public int TargetCode { get; private set; }

    public Reliability Reliability { get; private set; }

    public NetConnection? TargetConnection { get; private set; }

    /// <summary>The connection that the event came in on; none if it was raised on this peer.</summary>
    public NetConnection? SourceConnection { get; internal set; }

    /// <summary>True for an event that is raised on an entity and goes to the listeners on its node.</summary>
    public abstract bool IsEntityEvent { get; }

    internal int EntityId { get; private set; }

    /// <summary>Queues the event. Even on this peer it runs only in the next network step.</summary>
    public void Send() =>
        (Network ?? throw new NetworkException("An event must be created by the networking layer.")).Events.Send(this);

    internal void Address(int targetCode, Reliability reliability, NetConnection? connection, int entityId)
    {
        (TargetCode, Reliability, TargetConnection, EntityId) = (targetCode, reliability, connection, entityId);
        SourceConnection = null;
    }

    internal abstract void Dispatch(object listener);
}

/// <summary>An event that knows its own type, and so which listeners take it.</summary>
public abstract class NetEvent<TSelf>(EventLayout layout) : NetEvent(layout)
    where TSelf : NetEvent<TSelf>
{
    internal override void Dispatch(object listener) => (listener as IEventListener<TSelf>)?.OnEvent((TSelf)this);
}
