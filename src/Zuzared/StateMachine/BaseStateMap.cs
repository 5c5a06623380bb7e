namespace Zuzared.StateMachine;

/// <summary>Which moves a <see cref="StateMachine"/> may make, and how its states are made.</summary>
public interface IStateMap
{
    bool IsTransitionExist(StateTransition transition);

    /// <summary>A new state, or null when the id has none.</summary>
    IGameState? GetState(StateId id);
}

/// <summary>
/// A state map that a derived class fills. A move to a state that it cannot make is no move, so a map can list the
/// whole of a program's moves before all of its states exist.
/// </summary>
public abstract class BaseStateMap : IStateMap
{
    protected Dictionary<StateId, Func<IGameState>> States { get; } = [];

    protected HashSet<StateTransition> Transitions { get; } = [];

    public bool IsTransitionExist(StateTransition transition) =>
        Transitions.Contains(transition) && States.ContainsKey(transition.TargetState);

    public IGameState? GetState(StateId id) => States.GetValueOrDefault(id)?.Invoke();
}
