/*
 * Ends the match from any stage by moving its state machine to GameDisconnection.
 */
using Zeltor.Match.View;

namespace Zeltor.Match.SinglePlayer;

/// <inheritdoc cref="IMatchExit"/>
public sealed class SinglePlayerMatchExit(SinglePlayerStateMachine stateMachine) : IMatchExit
{
    public void Leave() => stateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
}
