using Zuzared.Core.States;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The state machine of a match inside the game.</summary>
public sealed class SinglePlayerStateMachine : StateMachine<SinglePlayerStateId>
{
    public SinglePlayerStateMachine(SinglePlayerStateFactory stateFactory) => Construct(stateFactory);
}
