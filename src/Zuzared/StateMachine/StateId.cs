namespace Zuzared.StateMachine;

/// <summary>The phases of a <see cref="StateMachine"/>, which are reported to the meta server by name.</summary>
public enum StateId
{
    Inactive = 0,
    Launching = 1,
    MainMenu = 2,
    GameConnection = 3,
    GameDisconnection = 4,
    Game = 5,
    BRLobby = 6,
    Pause = 7,
    GameOver = 8,
    TopPlayers = 9,
    GameRestarting = 10,
    GameConnectionServer = 11,
    GameDisconnectionServer = 12,
    BRLobbyServer = 13,
    GameServer = 14,
    GameReconnection = 15,
    GameRestartingServer = 16,
    IdleGameServer = 17,
    WaitingForShutdownServer = 18,
    Laboratory = 19,
    SkinLibrary = 20,
    LeaveGame = 21,
    ShopState = 22,
    BoosterState = 23,
}

/// <summary>A move from one state to another.</summary>
public readonly record struct StateTransition(StateId StartStateId, StateId TargetState)
{
    public override int GetHashCode() => ((int)StartStateId * 17) + ((int)TargetState * 32) + 13;
}
