namespace Zuzared.Core.States;

/// <summary>
/// Something a <see cref="StateMachine{TStateKey}"/> can be in. It is entered by <see cref="OnStart"/>,
/// <see cref="ContinuousStart"/> and <see cref="OnStarted"/>, and left by the three matching stop phases.
/// </summary>
public interface IStateEntity
{
    bool IsTerminateState { get; }

    bool IsSubState { get; }

    void Tick();

    void OnStart();

    void OnStarted();

    void OnStop();

    void OnStopped();

    IEnumerator<Wait> ContinuousStart();

    IEnumerator<Wait> ContinuousStop();
}

/// <summary>A main state, which is paused while a sub-state lies over it.</summary>
public interface IState : IStateEntity
{
    void Play();

    void Pause();
}

/// <summary>A state that lies over a paused main state.</summary>
public interface ISubState : IStateEntity;
