/*
 * Assembles the client's side of a match on a match server: data, networking, views, players,
 * bodies, level and supporting systems. Network events reach the systems as signals, and
 * InstallSignals decides which system hears each one and in what order. The receivers named there
 * are bound in InstallPlayer and InstallBodies, which run before it. Since binding order is also
 * tick order, adding a system means choosing its place and not just its group.
 */
using Zeltor.Analytics;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Monetization;

namespace Zeltor.App;

/// <summary>
/// Binds a match played on a match server: only the client's systems, since the server creates and moves the players
/// and runs every rule. Services tick in the order in which they are bound, and so do the handlers of a signal.
/// </summary>
public sealed class GameSceneInstallerClient : Installer
{
    protected override void InstallBindings()
    {
        // Stands before every group, so it is the first in line of all that this installer binds.
        Container.BindInterfacesAndSelf<SignalBusGarage>().Eager();
        InstallData();
        InstallNetworking();
        InstallView();
        InstallPlayer();
        InstallBodies();
        InstallSignals(Container.Signals);
        InstallLevel();
        InstallSystems();
    }

    /// <summary>
    /// Routes for one signal run from top to bottom. Keep a receiver that relies on another's
    /// result below it.
    /// </summary>
    private static void InstallSignals(SignalBus signals)
    {
        // The player is added to PlayersContainer first, so it is already listed there when
        // BodiesHandlerClient sets it up on the next line.
        signals.Route<PlayerConnectedSignal, PlayersContainer>((to, signal) => to.AddPlayer(signal));
        signals.Route<PlayerConnectedSignal, BodiesHandlerClient>((to, signal) => to.SetupConnectedPlayer(signal));
        // Leaving has a single route: BodiesHandlerClient hears of a player who connects, but gets
        // no signal from here when one disconnects.
        signals.Route<PlayerDisconnectedSignal, PlayersContainer>((to, signal) => to.RemovePlayer(signal));
        // An attached body passes through three receivers: the collision callback is added, then
        // the switcher takes the body, and only then does BodiesHandlerClient set it up. Setup
        // code can therefore count on the first two having run.
        signals.Route<BodyAttachedSignal, PlayerCollisionHandlerClient>((to, signal) => to.AddBodyCallback(signal));
        signals.Route<BodyAttachedSignal, PlayerBodyCollisionSwitcher>((to, signal) => to.AddBody(signal));
        signals.Route<BodyAttachedSignal, BodiesHandlerClient>((to, signal) => to.SetupPlayerBody(signal));
        // Pairs with AddBody above. The switcher is the one receiver told of a detached body here.
        signals.Route<BodyDetachedSignal, PlayerBodyCollisionSwitcher>((to, signal) => to.RemoveBody(signal));
    }

    private void InstallData()
    {
        // One container is bound for the end-of-match data, while the mapper below is PerConsumer
        // and so is no place for data that others must see.
        Container.Bind<GameOverDataContainer>();
        Container.Bind<PostMatchDataMapper>().PerConsumer();
    }

    private void InstallNetworking()
    {
        Container.BindInterfaces<NetworkCallbacks>().FromNewComponent(nameof(NetworkCallbacks)).Eager();
        Container.BindInterfaces<NetworkLauncherClient>().FromNewComponent(nameof(NetworkCallbacks));
        Container.Bind<IClientCallbacks, ClientCallbacks>().FromNewComponent(nameof(ClientCallbacks));
    }

    private void InstallView()
    {
        Container.Bind<PushupHandler>();
        Container.Bind<ILeaderboardClient, LeaderboardClient>();
        // Bound as a factory with HintLayout.Pointer as the maker, so a consumer asks for pointers
        // when it needs them instead of being handed one.
        Container.BindFactory<UIPickUpTutorialPointer>(HintLayout.Pointer);
        Container.Bind<NewcomerHints>();
        Container.Bind<ImpactBodyText.Pool>().FromNewComponent(nameof(ImpactBodyText));
        // This and the zone manager below are taken from the scene, not created, so a scene that
        // uses this installer has to contain both.
        Container.Bind<ClientGameBackground>().FromScene();
        Container.Bind<BRZoneManagerClient>().FromScene();
        Container.Bind<BRCameraLineDrawer>().FromTemplate(ZoneTemplates.GuideLine).Eager();
        // Bound under the BodyDresser type, so consumers ask for that and need not know BodyLooks,
        // which supplies the look.
        Container.BindInstance<BodyDresser>(BodyLooks.Dress);
        Container.Bind<ArenaLabels>();
    }

    private void InstallPlayer()
    {
        Container.Bind<IPlayerCameraController, MultiTargetPlayerCameraController>().FromNewComponent();
        // Bound both by interface and by class; the signal routes above name the class itself. Any
        // ticking it does comes before that of the player systems below.
        Container.BindInterfacesAndSelf<PlayersContainer>();
        Container.Bind<LocalPlayerFactoryClient>().Eager();
        Container.BindInterfacesAndSelf<CameraParametersReporter>();
        Container.BindInterfaces<BushSizeCheckSystemClient>();
        Container.BindInterfacesAndSelf<DropOpenerClient>().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxTimeHandlerClient>();
        Container.Bind<ISpecialAbilityApplier, SpecialAbilityApplier>();
        Container.BindInterfacesAndSelf<BulletPointerSystem>();
        Container.Bind<PlayerStaminaVfxSystemClient>();
        Container.Bind<PlayerCollisionHandlerClient>().FromNewComponent(nameof(PlayerCollisionHandlerClient)).Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxFadeApplier>();
        Container.BindInterfaces<MassEqualitySystemClient>();
    }

    private void InstallBodies()
    {
        Container.BindInterfacesAndSelf<PlayerBodyItemHolderClient>();
        // This switcher, BodiesHandlerClient and PlayerCollisionHandlerClient all receive routed
        // signals and are all Eager. PlayersContainer, the fourth receiver, is not.
        Container.Bind<PlayerBodyCollisionSwitcher>().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsHandlerClient>();
        Container.Bind<BodiesHandlerClient>().Eager();
    }

    private void InstallLevel()
    {
        Container.BindInterfacesAndSelf<DropSpawnerClient>();

        // A client that does not host shows its food from pools; a host in the game shows its own.
        Container.Bind<FoodPoolsAggregator>().FromNewComponent("Food pools").Eager();
    }

    private void InstallSystems()
    {
        // These systems come last and so take their turn after players, bodies and level. The
        // ping, frame rate and body mass services are bound by interface alone and cannot be asked
        // for by class through these lines.
        Container.Bind<IObjectFactory, ObjectFactory>();
        Container.Bind<BRZoneManagerAudioHandler>();
        Container.Bind<AudioPickUpHandler>();
        Container.BindInterfaces<PingCounter>();
        Container.BindInterfaces<FpsCounter>();
        Container.Bind<IEffectsPool, EffectsPool>().FromNewComponent(nameof(EffectsPool));
        Container.Bind<IExitGameSystemClient, ExitGameSystemClient>();
        Container.Bind<IGameOverHandlerClient, GameOverHandlerClient>();
        Container.Bind<IBRCountdownTimerSystem, BRCountdownTimerSystem>();
        Container.BindInterfaces<BodyMassReceiverClient>();
        // The loader and the analytics are PerConsumer: two consumers hold separate instances, so
        // neither may rely on what the other has loaded. The ads system and the purchase helper
        // below are bound without that.
        Container.Bind<PostMatchProgressLoader>().PerConsumer();
        Container.Bind<PostMatchAnalytics>().PerConsumer();
        Container.Bind<PostMatchAdsSystem>();
        Container.Bind<PostMatchPurchaseRewardHelper>();
    }
}
