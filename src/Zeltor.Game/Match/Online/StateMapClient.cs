using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Match.Online;

/// <summary>
/// The moves of a client from launch through the menu's screens into a match on a match server and back, for the
/// map-based state machine. It makes no states: the client's scenes run state machines of their own, so a machine on
/// this map moves nowhere.
/// </summary>
public sealed class StateMapClient : BaseStateMap
{
    public StateMapClient() => Transitions.UnionWith(
    [
        new(Inactive, Launching),
        new(Launching, MainMenu),
        new(MainMenu, BoosterState),
        new(MainMenu, TopPlayers),
        new(MainMenu, Laboratory),
        new(MainMenu, SkinLibrary),
        new(MainMenu, ShopState),
        new(MainMenu, GameConnection),
        new(BoosterState, MainMenu),
        new(BoosterState, GameConnection),
        new(BoosterState, ShopState),
        new(BoosterState, SkinLibrary),
        new(ShopState, MainMenu),
        new(ShopState, BoosterState),
        new(ShopState, SkinLibrary),
        new(Laboratory, MainMenu),
        new(SkinLibrary, MainMenu),
        new(SkinLibrary, BoosterState),
        new(SkinLibrary, ShopState),
        new(TopPlayers, MainMenu),
        new(GameConnection, GameDisconnection),
        new(GameConnection, BRLobby),
        new(BRLobby, Game),
        new(BRLobby, GameDisconnection),
        new(Game, GameOver),
        new(Game, Pause),
        new(Game, GameDisconnection),
        new(Game, LeaveGame),
        new(LeaveGame, GameDisconnection),
        new(Pause, MainMenu),
        new(GameOver, GameDisconnection),
        new(GameOver, GameRestarting),
        new(GameReconnection, GameDisconnection),
        new(GameReconnection, Game),
        new(GameRestarting, BoosterState),
        new(GameDisconnection, MainMenu),
    ]);
}
