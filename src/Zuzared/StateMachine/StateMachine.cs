namespace Zuzared.StateMachine;

/// <summary>
/// The dedicated server's state machine. A move that is not in its map turns into the move to the default back
/// state; a terminate state wipes the history. A state that the map cannot make leaves the machine stopped, which
/// <see cref="IsCurrentStateRunning"/> tells.
/// </summary>
public sealed class StateMachine(IStateMap stateMap, IServerStateLogger? serverStateLogger) : IStateMachine
{
    private const string Tag = nameof(StateMachine);
    private const StateId DefaultBackStateId = StateId.MainMenu;
    private const int HistoryRuleLength = 80;

    private readonly Stack<StateId> _statesHistory = new();
    private IGameState? _currentState;

    public StateId CurrentStateId { get; private set; }

    public bool IsCurrentStateRunning { get; private set; }

    public void GoTo(StateId id)
    {
        GameLogger.Log($"{Tag}: GoTo '{id}'");
        var transition = new StateTransition(CurrentStateId, id);
        if (!stateMap.IsTransitionExist(transition))
        {
            GameLogger.Log($"{Tag}: InvalidTransition '{CurrentStateId}' -> '{id}"
                + $"'; GoTo DefaultBackTransition '{CurrentStateId}' -> '{DefaultBackStateId}'");
            if (CurrentStateId == DefaultBackStateId)
            {
                return;
            }

            // The way back is taken whether or not the map lists it.
            transition = new StateTransition(CurrentStateId, DefaultBackStateId);
        }

        PerformTransition(transition);
    }

    /// <summary>Goes back to the state before the current one, or to the default back state when there is none.</summary>
    public void GoToPrevious()
    {
        var count = _statesHistory.Count;
        _statesHistory.TryPop(out _);
        GoTo(count < 2 ? DefaultBackStateId : _statesHistory.Peek());
    }

    private void PerformTransition(StateTransition transition)
    {
        GameLogger.Log($"{Tag}: PerformTransition '{transition.StartStateId}' -> '{transition.TargetState}'");
        IsCurrentStateRunning = false;
        if (_currentState is not { } outgoing)
        {
            StartState(transition.TargetState);
            return;
        }

        outgoing.Stop(() =>
        {
            outgoing.Dispose();

            // Forgotten, so that a state that could not be made after it does not stop a disposed state again.
            _currentState = null;
            StartState(transition.TargetState);
        });
    }

    private void StartState(StateId id)
    {
        if (stateMap.GetState(id) is not { } state)
        {
            GameLogger.Error($"{Tag}: StartState '{id}' NullReferenceException");
            return;
        }

        UpdateHistory(id, state);
        CurrentStateId = id;
        _currentState = state;
        serverStateLogger?.LogServerState(id);
        LogHistory();
        IsCurrentStateRunning = true;
        state.Start(null);
    }

    private void UpdateHistory(StateId id, IGameState state)
    {
        if (state is TerminateState)
        {
            GameLogger.Log($"{Tag}: {state.GetType().Name} is TerminateState");
            _statesHistory.Clear();
        }
        else if (_statesHistory.Count > 1 && _statesHistory.Contains(id))
        {
            while (_statesHistory.Pop() != id)
            {
            }
        }

        if (!_statesHistory.TryPeek(out var top) || top != id)
        {
            _statesHistory.Push(id);
        }
    }

    private void LogHistory()
    {
        GameLogger.Log("StateMachine: start of state history; ".PadRight(HistoryRuleLength, '*'));
        GameLogger.Log($"{Tag}: statesHistory.Count = <{_statesHistory.Count}>;");
        foreach (var id in _statesHistory)
        {
            GameLogger.Log($"{Tag}: state in stack = <{id}>;");
        }

        GameLogger.Log("StateMachine: final of state history; ".PadRight(HistoryRuleLength, '*'));
    }
}
