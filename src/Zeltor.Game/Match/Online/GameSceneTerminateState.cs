using Zuzared.Core.States;

namespace Zeltor.Match.Online;

/// <summary>The base of the states of a match on a match server.</summary>
public abstract class GameSceneTerminateState : TerminateStateEntity
{
    private bool _isStopped;

    [Inject] protected GameStateMachine GameStateMachine { get; private set; } = null!;

    protected float Now => GameStateMachine.Clock.Time;

    public sealed override void OnStopped() => _isStopped = true;

    /// <summary>Wraps the callback of a request, timer or dialog, which may come after the state has ended.</summary>
    protected Action WhileRunning(Action action) => () =>
    {
        if (!_isStopped)
        {
            action();
        }
    };

    /// <inheritdoc cref="WhileRunning(Action)"/>
    protected Action<T> WhileRunning<T>(Action<T> action) => value => WhileRunning(() => action(value))();
}
