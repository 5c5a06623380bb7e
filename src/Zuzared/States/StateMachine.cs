/*
 * Moves between main states and the sub-states that lie over them. ChangeState and Back pick a
 * target, MoveTo chooses the path by the target's kind and the present condition, and StopState
 * and the two Activate methods run the phases, continuing in the end callback of a routine. The
 * condition becomes StateTransition before the first phase and an active value once the new state
 * is current, which keeps two requests from overlapping. Two key stacks, one for main states and
 * one for sub-states, serve Back. Construct must run before the first ChangeState.
 */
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

    /// <summary>
    /// Holds the keys of main states that finished starting, newest on top and each at most once,
    /// because keys are pushed only by UpdateHistory.
    /// </summary>
    private readonly Stack<TStateKey> _stateHistory = new();
    private readonly Stack<TStateKey> _subStatesHistory = new();
    private IStateFactory<TStateKey> _stateFactory = null!;
    private IState? _currentState;
    private ISubState? _currentSubState;
    private StateCondition _currentStateCondition;
    private bool _isStateSet;
    private bool _isSubStateExist;

    private enum StateCondition
    {
        Inactive,
        StateTransition,
        StateActive,
        SubStateActive,
    }

    /// <summary>
    /// Throws InvalidOperationException on an empty history, that is before a first state has
    /// started or after StopImmediately. While Back returns to an earlier state this already names
    /// the destination; during ChangeState it still names the outgoing state.
    /// </summary>
    public TStateKey CurrentStateKey => _stateHistory.Peek();

    public TStateKey CurrentSubStateKey => _subStatesHistory.Peek();

    public void Construct(IStateFactory<TStateKey> stateFactory) => _stateFactory = stateFactory;

    public void ChangeState(TStateKey key)
    {
        Log($"{Tag}: HandleTransition from state <{_currentState}>/<{_currentSubState}> "
            + $"to state with key <{key}>");
        if (_currentStateCondition == StateCondition.StateTransition)
        {
            Engine.Log.Warning("StateMachine: Attempt to switch state during state transition");
        }
        else if (IsCurrent(key))
        {
            Engine.Log.Warning("StateMachine: Attempt to produce transaction to current state");
        }
        else
        {
            // The factory runs before any phase, so a key it rejects throws here while the current
            // state is still untouched.
            MoveTo(key, _stateFactory.CreateState(key));
        }
    }

    public void Back()
    {
        Log($"{Tag}: HandleBackTransition from state <{_currentState}>/<{_currentSubState}>");
        switch (_currentStateCondition)
        {
            case StateCondition.Inactive:
                Engine.Log.Error("StateMachine: Attempt to go back from InactiveState");
                break;
            case StateCondition.StateTransition:
                Engine.Log.Warning("StateMachine: Attempt to go back during state transition");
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
        Log($"{Tag}: StopCurrentStatesImmediately  <{_currentState}/{_currentSubState}>");
        if (_currentStateCondition == StateCondition.StateTransition)
        {
            Log("StateMachine: Attempt stop state while StateTransition");
            return;
        }

        // Set first, so that a ChangeState or Back called from the stop methods below is refused.
        // The sub-state goes before the main state it lies over.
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

    /// <summary>The outgoing state goes on ticking until the incoming one has become current.</summary>
    protected override void OnUpdate()
    {
        // A main state paused under a sub-state passes this test and is ticked too, so its own
        // Pause must quiet its Tick where that is unwanted.
        if (_currentStateCondition != StateCondition.Inactive && _isStateSet)
        {
            _currentState?.Tick();
        }

        if (_isSubStateExist)
        {
            _currentSubState?.Tick();
        }
    }

    /// <summary>
    /// Compares with whichever layer is on top. With main state A under sub-state B, asking for A
    /// is no repeat and goes on to close B.
    /// </summary>
    private bool IsCurrent(TStateKey key) => _currentStateCondition switch
    {
        StateCondition.StateActive => key.Equals(CurrentStateKey),
        StateCondition.SubStateActive => key.Equals(CurrentSubStateKey),
        _ => false,
    };

    /// <summary>
    /// IsSubState must agree with the interface that the object implements, or the cast throws
    /// InvalidCastException.
    /// </summary>
    private void MoveTo(TStateKey key, IStateEntity target)
    {
        switch (target.IsSubState, _currentStateCondition)
        {
            case (true, StateCondition.Inactive):
                Engine.Log.Error("StateMachine: Attempt to initialize subState without initialized state");
                break;
            case (true, StateCondition.StateActive):
                PerformTransitionToSubState(key, (ISubState)target);
                break;
            // Only SubStateActive is left here, since ChangeState and Back refuse requests during
            // a transition.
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
        Log($"{Tag}: HandleStateBack, state history count is <{_stateHistory.Count}>");
        if (_stateHistory.Count <= 1)
        {
            Engine.Log.Warning("StateMachine: Iteration back is impossible - current condition is in root");
            return;
        }

        // With history A, B this leaves A, so B is not returned to, and UpdateHistory later
        // replaces that A with itself. MoveTo is called directly because IsCurrent would now take
        // A for the current state.
        _stateHistory.Pop();
        MoveTo(CurrentStateKey, _stateFactory.CreateState(CurrentStateKey));
    }

    private void HandleSubStateBack()
    {
        Log($"{Tag}: HandleSubStateBack, sub states history count is <{_subStatesHistory.Count}>");
        if (_subStatesHistory.Count <= 1)
        {
            // With no earlier sub-state the way back leads to the main state; passing its own key
            // makes the transition end in resuming it, without a new object.
            PerformFromSubStateTransition(CurrentStateKey, _currentState!);
            return;
        }

        _subStatesHistory.Pop();
        MoveTo(CurrentSubStateKey, _stateFactory.CreateState(CurrentSubStateKey));
    }

    private void PerformTransition(TStateKey key, IState target)
    {
        Log($"{Tag}: PerformTransition from state <{_currentState}> to state <{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentState, () => ActivateState(key, target));
    }

    private void PerformTransitionToSubState(TStateKey key, ISubState target)
    {
        Log($"{Tag}: PerformTransitionToSubState from state <{_currentState}> "
            + $"to state <{_currentState}>/<{target}>");
        SetCondition(StateCondition.StateTransition);
        Log($"{Tag}: PauseSubState <{_currentState}>");
        _currentState!.Pause();
        ActivateSubState(key, target);
        _isSubStateExist = true;
    }

    private void PerformSubStateTransition(TStateKey key, ISubState target)
    {
        Log($"{Tag}: PerformSubStateTransition from state <{_currentState}>/<{_currentSubState}> "
            + $"to state <{_currentState}>/<{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentSubState, () => ActivateSubState(key, target));
    }

    /// <summary>
    /// Closes the sub-state layer, then resumes the main state or leaves it. When the key is that
    /// of the main state underneath, the target is dropped and the paused object carries on;
    /// otherwise that state is resumed and then stopped in the usual way, so it gets Play before
    /// OnStop.
    /// </summary>
    private void PerformFromSubStateTransition(TStateKey key, IState target)
    {
        Log($"{Tag}: PerformFromSubStateTransition from state <{_currentState}>/<{_currentSubState}> "
            + $"to state <{target}>");
        SetCondition(StateCondition.StateTransition);
        StopState(_currentSubState, () =>
        {
            _isSubStateExist = false;
            Log($"{Tag}: ClearSubStateHistory, history count is <{_subStatesHistory.Count}>");
            _subStatesHistory.Clear();
            _currentSubState = null;
            Log($"{Tag}: PlayState <{_currentState}>");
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
        Log($"{Tag}: ActiveState <{state}>");
        state.OnStart();
        this.StartRoutine(state.ContinuousStart(), () =>
        {
            Log($"{Tag}: SetCurrentState <{state}> with key <{key}>");
            _currentState = state;
            _isStateSet = true;
            UpdateHistory(_stateHistory, key);
            SetCondition(StateCondition.StateActive);
            // Called last, when the condition is already active, so a state may ask for the next
            // transition from OnStarted. ActivateSubState keeps the same order.
            state.OnStarted();
        });
    }

    private void ActivateSubState(TStateKey key, ISubState subState)
    {
        Log($"{Tag}: ActiveSubState <{subState}>");
        subState.OnStart();
        this.StartRoutine(subState.ContinuousStart(), () =>
        {
            Log($"{Tag}: SetCurrentSubState <{subState}> with key <{key}>");
            _currentSubState = subState;
            UpdateHistory(_subStatesHistory, key);
            SetCondition(StateCondition.SubStateActive);
            subState.OnStarted();
        });
    }

    /// <summary>
    /// OnStopped and the continuation wait for ContinuousStop to end. A missing state, as on the
    /// first transition, continues at once.
    /// </summary>
    private void StopState(IStateEntity? state, Action onStopped)
    {
        if (state is null)
        {
            onStopped();
            return;
        }

        Log($"{Tag}: StopState <{state}>");
        state.OnStop();
        this.StartRoutine(state.ContinuousStop(), () =>
        {
            state.OnStopped();
            onStopped();
        });
    }

    /// <summary>
    /// Cuts the history back to before an earlier visit, so that Back does not go round in circles:
    /// with A, B, C and key B it pops C and B and pushes B, leaving A, B.
    /// </summary>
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
        _currentStateCondition = condition;
        Log($"{Tag}: SetStateCondition <{condition}>");
    }

    private void Log(string text) => Engine.Log.Info(text);
}
