namespace Zeltor.Match.Online;

/// <summary>The stages of a match on a match server, from the search for a room to returning to the menu.</summary>
public enum GameSceneStateId
{
    GameConnection = 0,
    GameDisconnection = 1,
    BRLobby = 2,
    Game = 3,
    GameOver = 4,
}
