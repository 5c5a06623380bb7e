namespace Zuzared.StateMachine;

/// <summary>One phase of a <see cref="StateMachine"/>: made for each entry, disposed once it has stopped.</summary>
public interface IGameState : IDisposable
{
    void Start(Action? callback);

    void Stop(Action? callback);
}

/// <summary>A state that starts and stops at once.</summary>
public abstract class BaseState : IGameState
{
    public virtual void Start(Action? callback)
    {
        StartState();
        callback?.Invoke();
    }

    public virtual void Stop(Action? callback)
    {
        StopState();
        callback?.Invoke();
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    protected virtual void StartState()
    {
    }

    protected virtual void StopState()
    {
    }
}

/// <summary>A state there is no going back from: entering it empties the machine's history.</summary>
public abstract class TerminateState : BaseState;
