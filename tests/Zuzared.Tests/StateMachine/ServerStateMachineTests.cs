using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zuzared.Tests.StateMachine;

public sealed class ServerStateMachineTests : FrameworkTest, IServerStateLogger
{
    private readonly List<StateId> _entered = [];

    void IServerStateLogger.LogServerState(StateId id) => _entered.Add(id);

    [Fact]
    public void It_goes_back_along_its_history_and_to_the_default_state_where_there_is_no_way()
    {
        var machine = new Zuzared.StateMachine.StateMachine(new Map(), this);

        machine.GoTo(BRLobbyServer);
        machine.GoTo(GameServer);
        machine.GoToPrevious();
        machine.GoTo(IdleGameServer);
        machine.GoToPrevious();
        machine.GoTo(GameServer);

        Assert.Equal([BRLobbyServer, GameServer, BRLobbyServer, IdleGameServer, MainMenu], _entered);
    }

    private sealed class Map : BaseStateMap
    {
        public Map()
        {
            States[BRLobbyServer] = States[GameServer] = States[MainMenu] = () => new Ordinary();
            States[IdleGameServer] = () => new Final();
            Transitions.UnionWith(
            [
                new(Inactive, BRLobbyServer),
                new(BRLobbyServer, GameServer),
                new(GameServer, BRLobbyServer),
                new(BRLobbyServer, IdleGameServer),
                new(IdleGameServer, BRLobbyServer),
            ]);
        }
    }

    private sealed class Ordinary : BaseState;

    private sealed class Final : TerminateState;
}
