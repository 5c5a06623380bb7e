using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <inheritdoc cref="IMatchExit"/>
public sealed class OnlineMatchExit(GameStateMachine stateMachine) : IMatchExit
{
    public void Leave() => stateMachine.ChangeState(GameSceneStateId.GameDisconnection);
}
