using Zeltor.GameEvents;
using Zuzared.Core.States;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The base of the states of a match inside the game.</summary>
public abstract class SinglePlayerTerminateState : TerminateStateEntity
{
    private bool _isStopped;

    [Inject] protected SinglePlayerStateMachine SinglePlayerStateMachine { get; private set; } = null!;

    [Inject] protected GameEventsSystem GameEventsSystem { get; private set; } = null!;

    protected bool IsEventMatch => GameEventsSystem.SelectedEventType != GameEventType.DefaultSinglePlayer;

    protected float Now => SinglePlayerStateMachine.Clock.Time;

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
