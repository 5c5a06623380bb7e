namespace Zuzared.StateMachine;

/// <summary>
/// The dedicated server's state machine. A move that is not in its map is refused, and the machine stays where it is:
/// falling back to some other state could leave it on one that the map cannot make, stopped for good.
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
        if (stateMap.IsTransitionExist(new StateTransition(CurrentStateId, id)))
        {
            PerformTransition(id);
            return;
        }

        GameLogger.Warning($"{Tag}: InvalidTransition '{CurrentStateId}' -> '{id}' is refused; "
            + $"the machine stays in '{CurrentStateId}'");
    }

    /// <summary>Goes back to the state before the current one, or to the main menu when there is none.</summary>
    public void GoToPrevious() => GoTo(_statesHistory.Skip(1).FirstOrDefault(DefaultBackStateId));

    private void PerformTransition(StateId id)
    {
        GameLogger.Log($"{Tag}: PerformTransition '{CurrentStateId}' -> '{id}'");
        IsCurrentStateRunning = false;
        if (_currentState is not { } outgoing)
        {
            StartState(id);
            return;
        }

        outgoing.Stop(() =>
        {
            outgoing.Dispose();
            _currentState = null;
            StartState(id);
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

        while (_statesHistory.Contains(id))
        {
            _statesHistory.Pop();
        }

        _statesHistory.Push(id);
    }

    private void LogHistory()
    {
        GameLogger.Log($"{Tag}: start of state history; ".PadRight(HistoryRuleLength, '*'));
        GameLogger.Log($"{Tag}: statesHistory.Count = <{_statesHistory.Count}>;");
        foreach (var id in _statesHistory)
        {
            GameLogger.Log($"{Tag}: state in stack = <{id}>;");
        }

        GameLogger.Log($"{Tag}: final of state history; ".PadRight(HistoryRuleLength, '*'));
    }
}
