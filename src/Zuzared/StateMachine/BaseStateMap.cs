namespace Zuzared.StateMachine;

/// <summary>Which moves a <see cref="StateMachine"/> may make, and how its states are made.</summary>
public interface IStateMap
{
    bool IsTransitionExist(StateTransition transition);

    /// <summary>A new state, or null when the id has none.</summary>
    IGameState? GetState(StateId id);
}

/// <summary>A state map that a derived class fills.</summary>
public abstract class BaseStateMap : IStateMap
{
    protected Dictionary<StateId, Func<IGameState>> States { get; } = [];

    protected HashSet<StateTransition> Transitions { get; } = [];

    public bool IsTransitionExist(StateTransition transition) => Transitions.Contains(transition);

    public IGameState? GetState(StateId id) => States.GetValueOrDefault(id)?.Invoke();
}
