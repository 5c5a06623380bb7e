/*
 * Checks a state machine's moves, its history and its handling of a state that cannot start. Map
 * supplies both the factories and the allowed pairs, and the test class passes itself as the
 * logger, so _entered records the states in the order they were entered. A move whose pair is
 * missing from the map leads to MainMenu instead.
 */
using Zuzared.Engine;
using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zuzared.Tests.StateMachine;

public sealed class ServerStateMachineTests : FrameworkTest, IServerStateLogger
{
    private readonly List<StateId> _entered = [];

    void IServerStateLogger.LogServerState(StateId id) => _entered.Add(id);

    [Fact]
    public void It_goes_back_along_its_history_and_a_move_that_its_map_lacks_leads_to_the_main_menu()
    {
        // The full name is needed because StateMachine alone would mean the enclosing test
        // namespace.
        var machine = new Zuzared.StateMachine.StateMachine(new Map(), this);

        machine.GoTo(BRLobbyServer);
        machine.GoTo(GameServer);
        machine.GoTo(BRLobbyServer);
        // Going back to the lobby by GoTo leaves a count of one rather than adding to it, so a
        // loop does not lengthen the history.
        Assert.Equal("StateMachine: statesHistory.Count = <1>;", HistoryCount());
        machine.GoTo(GameServer);
        machine.GoToPrevious();
        Assert.Equal("StateMachine: statesHistory.Count = <1>;", HistoryCount());

        machine.GoTo(IdleGameServer);
        // The terminating state ended the history, so this does not return to the lobby; it asks
        // for MainMenu, a pair that the map lacks.
        machine.GoToPrevious();
        // Refused as well, and since the machine is already in MainMenu, that state is not entered
        // a second time.
        machine.GoTo(GameServer);

        Assert.Equal([BRLobbyServer, GameServer, BRLobbyServer, GameServer, BRLobbyServer, IdleGameServer, MainMenu],
            _entered);
        Assert.Equal((MainMenu, true), (machine.CurrentStateId, machine.IsCurrentStateRunning));
        var info = Logged(LogSeverity.Info);
        Assert.Contains("StateMachine: Final is TerminateState", info);
        Assert.Contains("StateMachine: InvalidTransition 'IdleGameServer' -> 'MainMenu'; "
            + "GoTo DefaultBackTransition 'IdleGameServer' -> 'MainMenu'", info);
        Assert.Equal("StateMachine: InvalidTransition 'MainMenu' -> 'GameServer'; "
            + "GoTo DefaultBackTransition 'MainMenu' -> 'MainMenu'", info[^1]);
        Assert.Equal("StateMachine: final of state history; ******************************************",
            info.Last(line => line.Contains("final of")));
    }

    [Fact]
    public void A_state_that_the_map_cannot_make_leaves_the_machine_stopped()
    {
        var machine = new Zuzared.StateMachine.StateMachine(new Map(), this);
        machine.GoTo(BRLobbyServer);

        // The map allows this move, so the failure comes from the factory's null. It is logged,
        // not thrown, and the id stays at the lobby while nothing runs.
        machine.GoTo(GameRestartingServer);

        Assert.Equal((BRLobbyServer, false), (machine.CurrentStateId, machine.IsCurrentStateRunning));
        Assert.Equal("StateMachine: StartState 'GameRestartingServer' NullReferenceException",
            Assert.Single(Logged(LogSeverity.Error)));
        Assert.Equal(45, new StateTransition(Inactive, Launching).GetHashCode());
    }

    /// <summary>
    /// The log keeps growing, so only the newest count tells the present length.
    /// </summary>
    private string HistoryCount() => Logged(LogSeverity.Info).Last(line => line.Contains("statesHistory.Count"));

    private sealed class Map : BaseStateMap
    {
        public Map()
        {
            States[BRLobbyServer] = States[GameServer] = States[MainMenu] = () => new Ordinary();
            States[IdleGameServer] = () => new Final();
            States[GameRestartingServer] = () => null!;
            Transitions.UnionWith(
            [
                new(Inactive, BRLobbyServer),
                new(BRLobbyServer, GameServer),
                new(GameServer, BRLobbyServer),
                new(BRLobbyServer, IdleGameServer),
                new(BRLobbyServer, GameRestartingServer),
            ]);
        }
    }

    private sealed class Ordinary : BaseState;

    private sealed class Final : TerminateState;
}
