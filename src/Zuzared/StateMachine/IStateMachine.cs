namespace Zuzared.StateMachine;

/// <summary>Moves a program between its phases.</summary>
public interface IStateMachine
{
    StateId CurrentStateId { get; }

    /// <summary>False before the first state, and when a state has stopped without another taking over.</summary>
    bool IsCurrentStateRunning { get; }

    void GoTo(StateId id);

    void GoToPrevious();
}
