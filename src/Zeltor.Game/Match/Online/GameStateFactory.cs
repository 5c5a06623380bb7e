using Zuzared.Core.States;

namespace Zeltor.Match.Online;

/// <summary>Makes the states of a match played on a match server, a new one for each transition.</summary>
public sealed class GameStateFactory(
    Factory<GameConnectionState> gameConnectionStateFactory,
    Factory<GameDisconnectionStateClient> gameDisconnectionStateFactory,
    Factory<BRLobbyState> brLobbyStateFactory,
    Factory<GameState> gameStateFactory,
    Factory<GameOverState> gameOverStateFactory,
    Factory<GameReconnectionState> gameReconnectionStateFactory) : StateFactory<GameSceneStateId>(
    (GameSceneStateId.GameConnection, () => gameConnectionStateFactory.Create()),
    (GameSceneStateId.GameDisconnection, () => gameDisconnectionStateFactory.Create()),
    (GameSceneStateId.BRLobby, () => brLobbyStateFactory.Create()),
    (GameSceneStateId.Game, () => gameStateFactory.Create()),
    (GameSceneStateId.GameOver, () => gameOverStateFactory.Create()),
    (GameSceneStateId.GameReconnection, () => gameReconnectionStateFactory.Create()));
