/*
 * Fills the scene's container for a match whose host and one human share a process. One method
 * calls the groups in turn, and that sequence counts, because binding order sets ticking order.
 * The signal routes only name their receiving classes, which the player and body groups bind later
 * under those same classes. Services bound as eager start with the scene, while the others wait
 * until something needs them. Parts that exist in the scene already are looked up there, and
 * others are made from templates or as new components.
 */
using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Meta.Web;
using Zeltor.Monetization;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds what a whole match inside the game adds to the host's systems (<see cref="HostInstaller"/>): the host's
/// connection to its one human, then the client's parts. Services tick in the order in which they are bound, and so
/// do the handlers of a signal.
/// </summary>
public sealed class SinglePlayerSceneInstaller : Installer
{
    /// <summary>The resource of the hint pointer at a pick-up.</summary>
    public const string UIPickUpTutorialPointer = "UI/UIPickUpPointer";

    protected override void InstallBindings()
    {
        // Networking is bound ahead of the other groups, so whichever of its services tick do so
        // before the client systems bound further down. Moving a call in this list changes the
        // order of ticks, even though each group would still bind the same services.
        InstallNetworking();
        InstallSignals(Container.Signals);
        InstallGameEvents();
        InstallMeta();
        InstallObjects();
        InstallClickHouse();
        InstallData();
        InstallView();
        InstallPlayer();
        InstallBodies();
        InstallLevel();
        InstallSystems();
        InstallPools();
    }

    private static void InstallSignals(SignalBus signals)
    {
        // The receiver is named by its class, so BodiesHandlerClient has to stay bound under its
        // own class, as InstallBodies does; a binding by interface alone would not match this
        // route.
        signals.Route<PlayerConnectedSignal, BodiesHandlerClient>((to, signal) => to.SetupConnectedPlayer(signal));

        // BodyAttachedSignal has two receivers, and they run in the order of these two lines: the
        // collision handler adds its callback to the body first, and then the bodies handler sets
        // that body up. Swapping the lines swaps the two steps.
        signals.Route<BodyAttachedSignal, PlayerCollisionHandlerClient>((to, signal) => to.AddBodyCallback(signal));
        signals.Route<BodyAttachedSignal, BodiesHandlerClient>((to, signal) => to.SetupPlayerBody(signal));
    }

    private void InstallNetworking()
    {
        // The launcher is bound by its interfaces only, so consumers ask for one of those and not
        // for the class.
        Container.BindInterfaces<SinglePlayerNetworkLauncher>().FromNewComponent();
        Container.Bind<IPlayerConnectionHandlerServer, SinglePlayerConnectionHandler>();
        Container.Bind<IClientCallbacks, ClientCallbacks>().FromNewComponent();
    }

    private void InstallGameEvents() => Container.Bind<GameEventLauncher>().Eager();

    private void InstallMeta() => Container.Bind<IWebRequestBuilderServer, WebRequestBuilderServer>();

    private void InstallObjects()
    {
        Container.Bind<IPlayerCameraController, MultiTargetPlayerCameraController>().FromNewComponent();
        // Each consumer gets a calculator component of its own, so measurements are not shared
        // between them.
        Container.Bind<IPingCalculator, SinglePlayerPingCalculator>().FromNewComponent().PerConsumer();
        Container.BindInterfaces<BodyMassReceiverClient>();
        // Nothing has to ask for the line drawer or the NPC view below it: both are made from
        // their templates when the scene starts.
        Container.Bind<BRCameraLineDrawer>().FromTemplate(ZoneTemplates.GuideLine).Eager();
        Container.Bind<DebugNpcVizualization>().FromTemplate(DebugTemplates.NpcVizualization).Eager();
    }

    private void InstallClickHouse() => Container.Bind<CHMetaDataDecorator>();

    private void InstallData()
    {
        Container.Bind<GameOverDataContainer>();
        Container.Bind<PostMatchDataMapper>().PerConsumer();
    }

    private void InstallView()
    {
        Container.Bind<PushupHandler>();
        // The resource is loaded while the bindings are made, not when the first pointer is
        // created. It must therefore be registered with the engine before this scene loads, which
        // the client's composition root does under the same constant.
        Container.BindFactory<UIPickUpTutorialPointer>(Container.Engine.Resources.Load(UIPickUpTutorialPointer));
        Container.Bind<NewcomerHints>();
        Container.Bind<ClientGameBackground>().FromScene();
        Container.Bind<BRZoneManagerClient>().FromScene();
        Container.Bind<ILeaderboardClient, LeaderboardClient>();
        // The type argument is spelled out because a method group has no type of its own to infer;
        // it turns the method into the delegate that consumers ask for.
        Container.BindInstance<BodyDresser>(BodyLooks.Dress);
        Container.Bind<ArenaLabels>();
    }

    private void InstallPlayer()
    {
        Container.Bind<LocalPlayerFactoryClient>().Eager();
        Container.BindInterfacesAndSelf<CameraParametersReporter>();
        Container.BindInterfaces<BushSizeCheckSystemClient>();
        Container.BindInterfacesAndSelf<DropOpenerClient>().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxTimeHandlerClient>();
        Container.BindInterfacesAndSelf<BulletPointerSystem>();
        Container.Bind<PlayerStaminaVfxSystemClient>();
        // Eager, so that the handler is there when the first BodyAttachedSignal is routed to it,
        // and bound under its own class because the route names that class.
        Container.Bind<PlayerCollisionHandlerClient>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxFadeApplier>();
        Container.BindInterfaces<MassEqualitySystemClient>();
    }

    private void InstallBodies()
    {
        Container.BindInterfacesAndSelf<PlayerBodyItemHolderClient>();
        Container.BindInterfacesAndSelf<PlayerEffectsHandlerClient>();
        // Receives both signals routed above, a player's connection and a body's attachment, so it
        // too is made at the start under its own class.
        Container.Bind<BodiesHandlerClient>().Eager();
    }

    private void InstallLevel() => Container.BindInterfacesAndSelf<DropSpawnerClient>();

    private void InstallSystems()
    {
        Container.Bind<IBRCountdownTimerSystem, BRCountdownTimerSystem>();
        Container.Bind<BRZoneManagerAudioHandler>();
        Container.Bind<AudioPickUpHandler>();
        Container.BindInterfaces<SinglePlayerPingCounter>();
        Container.BindInterfaces<FpsCounter>();
        Container.Bind<IEffectsPool, EffectsPool>().FromNewComponent();
        Container.Bind<IExitGameSystemClient, ExitGameSystemSinglePlayer>();
        Container.Bind<IGameOverHandlerClient, GameOverHandlerClient>();
        Container.Bind<AnalyticMatchProgressSystemClient>();
        Container.Bind<PostMatchProgressLoader>().PerConsumer();
        Container.Bind<PostMatchAnalytics>().PerConsumer();
        Container.Bind<TutorialDirector>();
        Container.Bind<PostMatchAdsSystem>();
        Container.Bind<IMatchLeague, AccountMatchLeague>();
        Container.Bind<PostMatchPurchaseRewardHelper>();
    }

    /// <summary>
    /// The component is named after the outer class, since the nested class's own name would give
    /// just "Pool", which says nothing about what it holds.
    /// </summary>
    private void InstallPools() => Container.Bind<ImpactBodyText.Pool>().FromNewComponent(nameof(ImpactBodyText));
}
