using Zuzared.Engine;
using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zuzared.Tests.StateMachine;

public sealed class ServerStateMachineTests : FrameworkTest, IServerStateLogger
{
    private readonly List<StateId> _entered = [];

    void IServerStateLogger.LogServerState(StateId id) => _entered.Add(id);

    [Fact]
    public void It_goes_back_along_its_history_and_refuses_a_move_that_its_map_lacks()
    {
        var machine = new Zuzared.StateMachine.StateMachine(new Map(), this);

        machine.GoTo(BRLobbyServer);
        machine.GoTo(GameServer);
        machine.GoToPrevious();
        machine.GoTo(IdleGameServer);
        machine.GoToPrevious();
        machine.GoTo(GameServer);

        Assert.Equal([BRLobbyServer, GameServer, BRLobbyServer, IdleGameServer], _entered);
        Assert.Equal((IdleGameServer, true), (machine.CurrentStateId, machine.IsCurrentStateRunning));
        Assert.Equal(2, Logged(LogSeverity.Warning).Count(line => line.Contains("InvalidTransition")));
    }

    [Fact]
    public void A_move_to_a_state_that_the_map_cannot_make_is_refused_and_a_state_that_fails_leaves_it_stopped()
    {
        var machine = new Zuzared.StateMachine.StateMachine(new Map(), this);

        machine.GoTo(BRLobbyServer);
        machine.GoTo(GameDisconnectionServer);
        Assert.Equal((BRLobbyServer, true), (machine.CurrentStateId, machine.IsCurrentStateRunning));

        machine.GoTo(GameRestartingServer);
        Assert.Equal((BRLobbyServer, false), (machine.CurrentStateId, machine.IsCurrentStateRunning));
        Assert.Contains(Logged(LogSeverity.Error), line => line.Contains("GameRestartingServer"));
    }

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
                new(IdleGameServer, BRLobbyServer),
                new(BRLobbyServer, GameDisconnectionServer),
                new(BRLobbyServer, GameRestartingServer),
            ]);
        }
    }

    private sealed class Ordinary : BaseState;

    private sealed class Final : TerminateState;
}
