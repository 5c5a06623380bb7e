using Zuzared.Utility;

namespace Zuzared.Core.States;

/// <summary>
/// Drives the phases of a scene. Every transition makes a new state object; a request during a transition is
/// refused, not queued. A derived machine passes its factory to <see cref="Construct"/> when it is injected.
/// </summary>
public class StateMachine<TStateKey> : Component
    where TStateKey : struct, Enum
{
    private const string Tag = "StateMachine";

    private readonly Stack<TStateKey> _stateHistory = new();
    private readonly Stack<TStateKey> _subStatesHistory = new();
    private IStateFactory<TStateKey> _stateFactory = null!;
    private IState? _currentState;
    private ISubState? _currentSubState;
    private StateCondition _condition;

    private enum StateCondition
    {
        Inactive,
        StateTransition,
        StateActive,
        SubStateActive,
    }

    public TStateKey CurrentStateKey => _stateHistory.Peek();

    public TStateKey CurrentSubStateKey => _subStatesHistory.Peek();

    private string Position => $"<{_currentState}>/<{_currentSubState}>";

    public void Construct(IStateFactory<TStateKey> stateFactory) => _stateFactory = stateFactory;

    public void ChangeState(TStateKey key)
    {
        Trace($"HandleTransition from state {Position} to state with key <{key}>");
        if (_condition == StateCondition.StateTransition)
        {
            Warn("Attempt to switch state during state transition");
        }
        else if (IsCurrent(key))
        {
            Warn("Attempt to produce transaction to current state");
        }
        else
        {
            MoveTo(key, _stateFactory.CreateState(key));
        }
    }

    public void Back()
    {
        Trace($"HandleBackTransition from state {Position}");
        switch (_condition)
        {
            case StateCondition.Inactive:
                Engine.Log.Error($"{Tag}: Attempt to go back from InactiveState");
                break;
            case StateCondition.StateTransition:
                Warn("Attempt to go back during state transition");
                break;
            case StateCondition.StateActive:
                HandleStateBack();
                break;
            case StateCondition.SubStateActive:
                HandleSubStateBack();
                break;
        }
    }

    /// <summary>Stops the sub-state and the state without their continuous stop phases.</summary>
    public void StopImmediately()
    {
        Trace($"StopCurrentStatesImmediately  <{_currentState}/{_currentSubState}>");
        if (_condition == StateCondition.StateTransition)
        {
            Trace("Attempt stop state while StateTransition");
            return;
        }

        SetCondition(StateCondition.StateTransition);
        _currentSubState?.OnStop();
        _currentSubState?.OnStopped();
        _subStatesHistory.Clear();
        _currentState?.OnStop();
        _currentState?.OnStopped();
        _stateHistory.Clear();

        // Forgotten, so that a later request cannot stop them a second time.
        (_currentState, _currentSubState) = (null, null);
        SetCondition(StateCondition.Inactive);
    }

    protected override void OnUpdate()
    {
        _currentState?.Tick();
        _currentSubState?.Tick();
    }

    private bool IsCurrent(TStateKey key) => _condition switch
    {
        StateCondition.StateActive => key.Equals(CurrentStateKey),
        StateCondition.SubStateActive => key.Equals(CurrentSubStateKey),
        _ => false,
    };

    private void MoveTo(TStateKey key, IStateEntity target)
    {
        switch (target.IsSubState, _condition)
        {
            case (true, StateCondition.Inactive):
                Engine.Log.Error($"{Tag}: Attempt to initialize subState without initialized state");
                break;
            case (true, StateCondition.StateActive):
                PerformTransitionToSubState(key, (ISubState)target);
                break;
            case (true, _):
                PerformSubStateTransition(key, (ISubState)target);
                break;
            case (false, StateCondition.SubStateActive):
                PerformFromSubStateTransition(key, (IState)target);
                break;
            default:
                PerformTransition(key, (IState)target);
                break;
        }
    }

    private void HandleStateBack()
    {
        Trace($"HandleStateBack, state history count is <{_stateHistory.Count}>");
        if (_stateHistory.Count <= 1)
        {
            Warn("Iteration back is impossible - current condition is in root");
            return;
        }

        _stateHistory.Pop();
        MoveTo(CurrentStateKey, _stateFactory.CreateState(CurrentStateKey));
    }

    private void HandleSubStateBack()
    {
        Trace($"HandleSubStateBack, sub states history count is <{_subStatesHistory.Count}>");
        if (_subStatesHistory.Count <= 1)
        {
            PerformFromSubStateTransition(CurrentStateKey, _currentState!);
            return;
        }

        _subStatesHistory.Pop();
        MoveTo(CurrentSubStateKey, _stateFactory.CreateState(CurrentSubStateKey));
    }

    private void PerformTransition(TStateKey key, IState target)
    {
        Trace($"PerformTransition from state <{_currentState}> to state <{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentState, () => ActivateState(key, target));
    }

    private void PerformTransitionToSubState(TStateKey key, ISubState target)
    {
        Trace($"PerformTransitionToSubState from state <{_currentState}> to state <{_currentState}>/<{target}>");
        SetCondition(StateCondition.StateTransition);
        Trace($"PauseSubState <{_currentState}>");
        _currentState!.Pause();
        ActivateSubState(key, target);
    }

    private void PerformSubStateTransition(TStateKey key, ISubState target)
    {
        Trace($"PerformSubStateTransition from state {Position} to state <{_currentState}>/<{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentSubState, () => ActivateSubState(key, target));
    }

    private void PerformFromSubStateTransition(TStateKey key, IState target)
    {
        Trace($"PerformFromSubStateTransition from state {Position} to state <{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentSubState, () =>
        {
            Trace($"ClearSubStateHistory, history count is <{_subStatesHistory.Count}>");
            _subStatesHistory.Clear();
            _currentSubState = null;
            Trace($"PlayState <{_currentState}>");
            _currentState!.Play();
            if (key.Equals(CurrentStateKey))
            {
                SetCondition(StateCondition.StateActive);
            }
            else
            {
                PerformTransition(key, target);
            }
        });
    }

    private void ActivateState(TStateKey key, IState state)
    {
        Trace($"ActiveState <{state}>");
        state.OnStart();
        this.StartRoutine(state.ContinuousStart(), () =>
        {
            Trace($"SetCurrentState <{state}> with key <{key}>");
            _currentState = state;
            UpdateHistory(_stateHistory, key);
            SetCondition(StateCondition.StateActive);
            state.OnStarted();
        });
    }

    private void ActivateSubState(TStateKey key, ISubState subState)
    {
        Trace($"ActiveSubState <{subState}>");
        subState.OnStart();
        this.StartRoutine(subState.ContinuousStart(), () =>
        {
            Trace($"SetCurrentSubState <{subState}> with key <{key}>");
            _currentSubState = subState;
            UpdateHistory(_subStatesHistory, key);
            SetCondition(StateCondition.SubStateActive);
            subState.OnStarted();
        });
    }

    private void StopState(IStateEntity? state, Action onStopped)
    {
        if (state is null)
        {
            onStopped();
            return;
        }

        Trace($"StopState <{state}>");
        state.OnStop();
        this.StartRoutine(state.ContinuousStop(), () =>
        {
            state.OnStopped();
            onStopped();
        });
    }

    private static void UpdateHistory(Stack<TStateKey> history, TStateKey key)
    {
        while (history.Contains(key))
        {
            history.Pop();
        }

        history.Push(key);
    }

    private void SetCondition(StateCondition condition)
    {
        _condition = condition;
        Trace($"SetStateCondition <{condition}>");
    }

    private void Trace(string text) => Engine.Log.Info($"{Tag}: {text}");

    private void Warn(string text) => Engine.Log.Warning($"{Tag}: {text}");
}
