namespace Zuzared.Engine.Behaviour;

/// <summary>A task that succeeds when its question is answered with yes.</summary>
public abstract class ConditionalTask : BehaviourTask
{
    public sealed override BehaviourStatus Update() => Holds() ? BehaviourStatus.Success : BehaviourStatus.Failure;

    protected abstract bool Holds();
}
