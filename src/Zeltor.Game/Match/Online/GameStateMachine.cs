using Zuzared.Core.States;

namespace Zeltor.Match.Online;

/// <summary>The state machine of a match on a match server.</summary>
public sealed class GameStateMachine : StateMachine<GameSceneStateId>
{
    public GameStateMachine(GameStateFactory stateFactory) => Construct(stateFactory);
}
