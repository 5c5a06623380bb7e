using Zuzared.Core.States;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Makes the states of a match inside the game, a new one for each transition.</summary>
public sealed class SinglePlayerStateFactory(
    Factory<SinglePlayerConnectionState> connection,
    Factory<SinglePlayerBRPreMatchState> preMatch,
    Factory<SinglePlayerBRMatchState> match,
    Factory<SinglePlayerBRPostMatchState> postMatch,
    Factory<SinglePlayerDisconnectionState> disconnection) : StateFactory<SinglePlayerStateId>(
    (SinglePlayerStateId.GameConnection, () => connection.Create()),
    (SinglePlayerStateId.BrPreMatch, () => preMatch.Create()),
    (SinglePlayerStateId.BrMatch, () => match.Create()),
    (SinglePlayerStateId.BrPostMatch, () => postMatch.Create()),
    (SinglePlayerStateId.GameDisconnection, () => disconnection.Create()));
