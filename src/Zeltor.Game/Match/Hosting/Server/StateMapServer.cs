/*
 * Fills the two tables inherited from BaseStateMap: States maps each server phase to a delegate
 * that builds it, and Transitions holds the moves between phases as from-to pairs. The factories
 * are only captured here, so no state is built until its delegate is invoked. A new phase needs an
 * entry in both tables.
 */
using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Match.Hosting;

/// <summary>
/// The dedicated server's phases: restart, connection, lobby, game, disconnection and round again, with the exits to
/// idle and to waiting for shutdown. A state is made anew on every entry.
/// </summary>
public sealed class StateMapServer : BaseStateMap
{
    public StateMapServer(
        Factory<GameRestartStateServer> restart,
        Factory<ConnectionStateServer> connection,
        Factory<BRLobbyStateServer> lobby,
        Factory<GameStateServer> game,
        Factory<IdleGameStateServer> idle,
        Factory<WaitingForShutdownStateServer> waitingForShutdown,
        Factory<GameDisconnectionStateServer> disconnection)
    {
        States[GameRestartingServer] = () => restart.Create();
        States[GameConnectionServer] = () => connection.Create();
        States[BRLobbyServer] = () => lobby.Create();
        States[GameServer] = () => game.Create();
        States[IdleGameServer] = () => idle.Create();
        States[WaitingForShutdownServer] = () => waitingForShutdown.Create();
        States[GameDisconnectionServer] = () => disconnection.Create();
        // Connection and lobby may each skip ahead to disconnection, which leads only to restart,
        // so a round cut short still passes through both. No pair leads out of the idle or
        // shutdown-waiting state, and only restart leads into them.
        Transitions.UnionWith(
        [
            new(Inactive, GameRestartingServer),
            new(GameRestartingServer, GameConnectionServer),
            new(GameRestartingServer, IdleGameServer),
            new(GameRestartingServer, WaitingForShutdownServer),
            new(GameConnectionServer, BRLobbyServer),
            new(GameConnectionServer, GameDisconnectionServer),
            new(BRLobbyServer, GameServer),
            new(BRLobbyServer, GameDisconnectionServer),
            new(GameServer, GameDisconnectionServer),
            new(GameDisconnectionServer, GameRestartingServer),
        ]);
    }
}
