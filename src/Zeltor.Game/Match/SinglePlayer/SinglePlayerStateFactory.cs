using Zuzared.Core.States;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Makes the states of a match inside the game, a new one for each transition.</summary>
public sealed class SinglePlayerStateFactory(
    Factory<SinglePlayerConnectionState> singlePlayerGameConnectionStateFactory,
    Factory<SinglePlayerBRPreMatchState> singlePlayerBrPreMatchStateFactory,
    Factory<SinglePlayerBRMatchState> singlePlayerBrMatchStateFactory,
    Factory<SinglePlayerBRPostMatchState> singlePlayerBrPostMatchStateFactory,
    Factory<SinglePlayerDisconnectionState> singlePlayerDisconnectionStateFactory)
    : StateFactory<SinglePlayerStateId>(
        (SinglePlayerStateId.GameConnection, () => singlePlayerGameConnectionStateFactory.Create()),
        (SinglePlayerStateId.BrPreMatch, () => singlePlayerBrPreMatchStateFactory.Create()),
        (SinglePlayerStateId.BrMatch, () => singlePlayerBrMatchStateFactory.Create()),
        (SinglePlayerStateId.BrPostMatch, () => singlePlayerBrPostMatchStateFactory.Create()),
        (SinglePlayerStateId.GameDisconnection, () => singlePlayerDisconnectionStateFactory.Create()));
