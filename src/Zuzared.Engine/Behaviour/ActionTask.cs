namespace Zuzared.Engine.Behaviour;

/// <summary>A task that does something and cannot fail.</summary>
public abstract class ActionTask : BehaviourTask
{
    public sealed override BehaviourStatus Update()
    {
        Act();
        return BehaviourStatus.Success;
    }

    protected abstract void Act();
}
