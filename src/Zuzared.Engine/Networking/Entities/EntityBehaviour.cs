using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>A component on an entity's node, or under it, that the layer calls for that entity.</summary>
public abstract class EntityBehaviour : Component
{
    private NetEntity? _entity;

    public NetEntity Entity => _entity ??= Node.FindInParents<NetEntity>()
        ?? throw new InvalidOperationException($"'{Node}' is not part of an entity.");

    public Network Network => Engine.Network;

    /// <summary>The entity has joined the match on this peer; its token, state and control flag are set.</summary>
    public virtual void Attached()
    {
    }

    public virtual void Detached()
    {
    }

    public virtual void ControlGained()
    {
    }

    public virtual void ControlLost()
    {
    }

    /// <summary>Every network step, on the host.</summary>
    public virtual void SimulateOwner()
    {
    }

    /// <summary>Every network step, on the peer that controls the entity. This is the place to queue input.</summary>
    public virtual void SimulateController()
    {
    }

    /// <summary>On the host, once for each queued command and in their order.</summary>
    public virtual void ExecuteCommand(NetCommand command)
    {
    }

    internal override void OnRunningChanged()
    {
        if (IsRunning)
        {
            (_entity ??= Node.FindInParents<NetEntity>())?.Adopt(this);
        }
    }
}

/// <summary>An entity behaviour with typed access to the entity's state.</summary>
public abstract class EntityBehaviour<TState> : EntityBehaviour
    where TState : class, INetState
{
    public TState State => field ??= (TState)(INetState)Entity.State;
}
