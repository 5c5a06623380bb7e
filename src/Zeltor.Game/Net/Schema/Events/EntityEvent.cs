using System.Diagnostics.CodeAnalysis;

namespace Zeltor.Net;

/// <summary>An unreliable event on one entity, for the listeners of that entity on the peers that have it.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the event class, never the type argument.")]
public abstract class EntityEvent<TSelf>(EventLayout layout) : NetEvent<TSelf>(layout)
    where TSelf : EntityEvent<TSelf>, new()
{
    public override bool IsEntityEvent => true;

    public static TSelf Create(NetEntity entity, EntityTargets targets = EntityTargets.Everyone)
    {
        ArgumentNullException.ThrowIfNull(entity);
        return entity.Engine.Network.CreateEvent<TSelf>(entity, targets);
    }

    /// <summary>The same as <see cref="Create"/>.</summary>
    public static TSelf Raise(NetEntity entity, EntityTargets targets = EntityTargets.Everyone) =>
        Create(entity, targets);
}
