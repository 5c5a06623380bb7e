namespace Zuzared.StateMachine;

/// <summary>Is told of every state that a <see cref="StateMachine"/> enters.</summary>
public interface IServerStateLogger
{
    void LogServerState(StateId id);
}
