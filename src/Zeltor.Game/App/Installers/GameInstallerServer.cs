using Zeltor.Match.Hosting;
using Zuzared.StateMachine;

namespace Zeltor.App;

/// <summary>
/// Binds the dedicated server's scene: its launcher, its health endpoint and its state machine. The order matters:
/// it is the order in which the services tick.
/// </summary>
public sealed class GameInstallerServer : Installer
{
    protected override void InstallBindings()
    {
        InstallNetworking();
        InstallDeployment();
        InstallObjects();
        InstallStates();
    }

    private void InstallNetworking()
    {
        Container.BindInterfaces<NetworkCallbacks>().FromNewComponent(nameof(NetworkCallbacks)).Eager();
        Container.BindInterfaces<NetworkLauncherServer>().FromNewComponent(nameof(NetworkLauncherServer));
    }

    private void InstallDeployment()
    {
        Container.BindInterfacesAndSelf<HealthChecker>();
        Container.BindInterfaces<HealthRequestHandler>();
    }

    private void InstallObjects()
    {
        Container.Bind<IBuildVersionCheckerServer, BuildVersionCheckerServer>();
        Container.Bind<IIdleSystemServer, IdleSystemServer>();
        Container.Bind<ISessionGameCounterServer, SessionGameCounterServer>();
        Container.Bind<IServerStateLogger, ServerStateLogger>().PerConsumer();
    }

    private void InstallStates()
    {
        Container.BindFactory<ConnectionStateServer>();
        Container.BindFactory<GameDisconnectionStateServer>();
        Container.BindFactory<IdleGameStateServer>();
        Container.BindFactory<GameRestartStateServer>();
        Container.BindFactory<WaitingForShutdownStateServer>();
        Container.Bind<IStateMap, StateMapServer>();
        Container.BindInterfacesAndSelf<Zuzared.StateMachine.StateMachine>();
        Container.Bind<MainServer>().FromNewComponent(nameof(MainServer)).Eager();
    }
}
