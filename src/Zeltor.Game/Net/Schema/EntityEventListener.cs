namespace Zeltor.Net;

/// <summary>The base of a component that handles the events raised on its entity.</summary>
public abstract class EntityEventListener :
    EntityBehaviour,
    IEventListener<OnPlayAudioEvent>,
    IEventListener<OnBodyKilled>
{
    public virtual void OnEvent(OnPlayAudioEvent evnt)
    {
    }

    public virtual void OnEvent(OnBodyKilled evnt)
    {
    }
}

/// <summary>An entity event listener with typed access to the entity's state.</summary>
public abstract class EntityEventListener<TState> : EntityEventListener
    where TState : class, INetState
{
    public TState State => field ??= (TState)(INetState)Entity.State;
}
