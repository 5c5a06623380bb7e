namespace Zeltor.Match.SinglePlayer;

/// <summary>The stages of a local match, from starting its host to returning to the menu.</summary>
public enum SinglePlayerStateId
{
    GameConnection = 0,
    GameDisconnection = 1,
    BrPreMatch = 2,
    BrMatch = 3,
    BrPostMatch = 4,
}
