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
    /// <summary>Between the start and the stop, when the state's callbacks still have something to act on.</summary>
    protected bool IsRunning { get; private set; }

    public virtual void Start(Action? callback)
    {
        IsRunning = true;
        StartState();
        callback?.Invoke();
    }

    public virtual void Stop(Action? callback)
    {
        IsRunning = false;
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

    /// <summary>An answer that comes after the stop would move a machine that has moved on already.</summary>
    protected Action WhileRunning(Action callback) => () =>
    {
        if (IsRunning)
        {
            callback();
        }
    };

    /// <inheritdoc cref="WhileRunning(Action)"/>
    protected Action<T> WhileRunning<T>(Action<T> callback) => value =>
    {
        if (IsRunning)
        {
            callback(value);
        }
    };
}

/// <summary>A state there is no going back from: entering it empties the machine's history.</summary>
public abstract class TerminateState : BaseState;
