namespace Zeltor.Match.Online;

/// <summary>The stages of a match on a match server, from the search for a room to returning to the menu.</summary>
public enum GameSceneStateId
{
    GameConnection = 0,
    GameDisconnection = 1,
    BRLobby = 2,
    Game = 3,
    GameOver = 4,

    /// <summary>Straight back into the match that the player dropped out of, past the lobby.</summary>
    GameReconnection = 5,
}
