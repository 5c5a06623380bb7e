namespace Zuzared.Core.States;

/// <summary>The base of main states.</summary>
public abstract class State : StateEntity, IState
{
    public virtual void Play() => OnPlay();

    public virtual void Pause() => OnPause();

    protected virtual void OnPause()
    {
    }

    protected virtual void OnPlay()
    {
    }
}

/// <summary>The base of the game's scene states.</summary>
public abstract class TerminateStateEntity : State
{
    public override bool IsTerminateState => true;
}
