namespace Zuzared.Core.States;

/// <summary>The base of states that lie over a paused main state.</summary>
public abstract class SubState : StateEntity, ISubState
{
    public override bool IsSubState => true;
}

/// <summary>A sub-state that marks an end.</summary>
public abstract class SubTerminateState : SubState
{
    public override bool IsTerminateState => true;
}
