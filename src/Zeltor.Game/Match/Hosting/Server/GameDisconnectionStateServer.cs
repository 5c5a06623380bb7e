using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>Closes the room, if it is still open, and goes round to the next restart. Nothing leads back.</summary>
public sealed class GameDisconnectionStateServer(INetworkLauncherServer launcher, IStateMachine stateMachine)
    : TerminateState
{
    private readonly GameDisconnectionStateHelper _helper = new(launcher);

    protected override void StartState()
    {
        _helper.OnDisconnectionActionsDone += GameDisconnectionStateHelper_OnDisconnectionActionsDone;
        _helper.Start();
    }

    protected override void StopState()
    {
        _helper.Dispose();
        _helper.OnDisconnectionActionsDone -= GameDisconnectionStateHelper_OnDisconnectionActionsDone;
    }

    private void GameDisconnectionStateHelper_OnDisconnectionActionsDone() =>
        WhileRunning(() => stateMachine.GoTo(StateId.GameRestartingServer))();
}
