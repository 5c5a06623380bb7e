namespace Zuzared.StateMachine;

/// <summary>Moves a program between its phases.</summary>
public interface IStateMachine
{
    void GoTo(StateId id);

    void GoToPrevious();
}
