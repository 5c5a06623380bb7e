using Zuzared.Core.States;

namespace Zeltor.Match.Online;

/// <summary>Makes the states of a match played on a match server, a new one for each transition.</summary>
public sealed class GameStateFactory(
    Factory<GameConnectionState> connection,
    Factory<GameDisconnectionStateClient> disconnection,
    Factory<BRLobbyState> lobby,
    Factory<GameState> game,
    Factory<GameOverState> gameOver) : StateFactory<GameSceneStateId>(
    (GameSceneStateId.GameConnection, () => connection.Create()),
    (GameSceneStateId.GameDisconnection, () => disconnection.Create()),
    (GameSceneStateId.BRLobby, () => lobby.Create()),
    (GameSceneStateId.Game, () => game.Create()),
    (GameSceneStateId.GameOver, () => gameOver.Create()));
