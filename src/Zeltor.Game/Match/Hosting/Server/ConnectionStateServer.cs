using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Starts the networking layer as the host of a new room, and hands the room to the lobby. A game port that cannot
/// be opened ends the process, since no later match could open it either.
/// </summary>
public sealed class ConnectionStateServer(
    INetworkLauncherServer launcher, IStateMachine stateMachine, GameEngine engine) : BaseState
{
    private const string Tag = nameof(ConnectionStateServer);

    protected override void StartState()
    {
        launcher.OnNetworkStartDone += Launcher_OnNetworkStartDone;
        launcher.OnConnectFailed += Launcher_OnConnectFailed;
        launcher.StartConnection(null);
    }

    protected override void StopState()
    {
        launcher.OnNetworkStartDone -= Launcher_OnNetworkStartDone;
        launcher.OnConnectFailed -= Launcher_OnConnectFailed;
    }

    private void Launcher_OnNetworkStartDone() => stateMachine.GoTo(StateId.BRLobbyServer);

    private void Launcher_OnConnectFailed()
    {
        GameLogger.Log($"{Tag}: the game port cannot be opened; the server stops");
        engine.Application.Quit(ServerPortException.ExitCode);
    }
}
