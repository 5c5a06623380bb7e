/*
 * Assembles the dedicated server in five steps: networking, health endpoint, meta data, match
 * services and states. Each step only adds bindings to the container that the installer is given.
 * Position counts throughout, so a line moved within a step, or a step moved among the others, can
 * change which service ticks first.
 */
using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Meta;
using Zeltor.NPC;
using Zuzared.StateMachine;

namespace Zeltor.App;

/// <summary>
/// Binds what the dedicated server adds to the host's systems (<see cref="HostInstaller"/>): its own launcher,
/// connections, health endpoint, meta data and state machine. The order matters: it is the order in which the
/// services tick, and in which the handlers of a signal run.
/// </summary>
public sealed class GameInstallerServer : Installer
{
    protected override void InstallBindings()
    {
        InstallNetworking();
        InstallDeployment();
        InstallMeta();
        InstallObjects();
        InstallStates();
    }

    private void InstallNetworking()
    {
        // Networking comes first, so whatever ticks among these three does so ahead of the
        // services bound further down.
        Container.BindInterfaces<NetworkCallbacks>().FromNewComponent(nameof(NetworkCallbacks)).Eager();
        // Bound by interface alone, like its neighbours, so this binding does not serve a consumer
        // that asks for the concrete class.
        Container.BindInterfaces<NetworkLauncherServer>().FromNewComponent(nameof(NetworkLauncherServer));
        Container.BindInterfaces<PlayerConnectionHandlerServer>().FromNewComponent(
            nameof(PlayerConnectionHandlerServer));
    }

    private void InstallDeployment()
    {
        Container.BindInterfacesAndSelf<HealthChecker>();
        Container.BindInterfaces<HealthRequestHandler>().Eager();
    }

    private void InstallMeta()
    {
        // The mappers, the levels helper and the NPC generator are PerConsumer, so state kept in
        // one of them is not shared. The data containers between them are bound without it; data
        // that several services must see belongs there.
        Container.Bind<IAvatarMapper, AvatarMapper>().PerConsumer();
        Container.Bind<AvatarDataContainer>();
        Container.Bind<IAchievementMapper, AchievementMapper>().PerConsumer();
        Container.Bind<IBonusMapper, BonusMapper>().PerConsumer();
        Container.Bind<AbilitiesLevelsParametersContainer>();
        Container.Bind<AvatarsLevelsParameters>();
        Container.Bind<PlayerAbilitiesLevelsHelper>().PerConsumer();
        Container.Bind<NpcAvatarDataGenerator>().PerConsumer();
    }

    private void InstallObjects()
    {
        Container.Bind<CoroutineHandler>().FromNewComponent(typeof(CoroutineHandler).FullName);
        Container.Bind<IMatchLeague, FirstPlayerMatchLeague>();
        Container.Bind<WinStreakSystem>();
        Container.Bind<CHMetaEventSender>();
        Container.Bind<IIdleSystemServer, IdleSystemServer>();
        Container.Bind<ISessionGameCounterServer, SessionGameCounterServer>();
        Container.Bind<MatchDataLoaderServer>();
        // Marked Eager, so that it need not wait for another service to ask for it. The same goes
        // for the stage analytics below.
        Container.Bind<MatchReportRedelivery>().Eager();
        Container.BindInterfaces<AnalyticsStageMatchSystemServer>().Eager();
        Container.Bind<IAnalyticsMatchSystemServer, AnalyticsMatchSystemServer>();
        Container.Bind<IServerStateLogger, ServerStateLogger>().PerConsumer();
    }

    /// <summary>
    /// The states are bound as factories, ahead of the state map and the machine. A new state that
    /// is to be obtained through a factory needs its own line here.
    /// </summary>
    private void InstallStates()
    {
        Container.BindFactory<ConnectionStateServer>();
        Container.BindFactory<BRLobbyStateServer>();
        Container.BindFactory<GameStateServer>();
        Container.BindFactory<GameDisconnectionStateServer>();
        Container.BindFactory<IdleGameStateServer>();
        Container.BindFactory<GameRestartStateServer>();
        Container.BindFactory<WaitingForShutdownStateServer>();
        Container.Bind<IStateMap, StateMapServer>();
        // The full name is needed to read this line rightly: the library's namespace and its class
        // are both called StateMachine.
        Container.BindInterfacesAndSelf<Zuzared.StateMachine.StateMachine>();
        // The last binding of this installer, so any ticking that MainServer does follows that of
        // the services above.
        Container.Bind<MainServer>().FromNewComponent(nameof(MainServer)).Eager();
    }
}
