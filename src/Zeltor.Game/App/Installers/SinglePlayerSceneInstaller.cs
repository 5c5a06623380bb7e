using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Content;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Monetization;
using Zeltor.NPC;

namespace Zeltor.App;

/// <summary>
/// Binds a whole match that runs inside the game: the host's systems, then the client's. Services tick in the order
/// in which they are bound, and so do the handlers of a signal.
/// </summary>
public sealed class SinglePlayerSceneInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<SignalBusGarage>().Eager();
        InstallNetworking();
        InstallSignals(Container.Signals);
        InstallEffectSignals(Container.Signals);
        InstallItemSignals(Container.Signals);
        InstallGameEvents();
        InstallMeta();
        InstallObjects();
        InstallNPC();
        InstallBoosters();
        InstallScoreRewardSystems();
        InstallClickHouse();
        InstallData();
        InstallView();
        InstallPlayer();
        InstallBodies();
        InstallSystems();
    }

    private static void InstallSignals(SignalBus signals)
    {
        signals.Route<PlayerConnectedSignal, PlayersContainer>((to, signal) => to.AddPlayer(signal));
        signals.Route<PlayerConnectedSignal, BodiesHandlerClient>((to, signal) => to.SetupConnectedPlayer(signal));
        signals.Route<PlayerDisconnectedSignal, PlayersContainer>((to, signal) => to.RemovePlayer(signal));
        signals.Route<PlayerDisconnectedSignal, ManagerAOI>((to, signal) => to.RemoveAOI(signal));

        signals.Route<BodyAttachedSignal, PlayerCollisionHandlerServer>((to, signal) => to.AddCallbackToBody(signal));
        signals.Route<BodyAttachedSignal, PlayerBodyCollisionSwitcher>((to, signal) => to.AddBody(signal));
        signals.Route<BodyAttachedSignal, BRZoneCell>((to, signal) => to.CheckPlayerBodyInZone(signal));
        signals.Route<BodyAttachedSignal, PlayerEffectApplierServer>((to, signal) => to.ApplyEffect(signal));
        signals.Route<BodyAttachedSignal, PlayerCollisionHandlerClient>((to, signal) => to.AddBodyCallback(signal));
        signals.Route<BodyAttachedSignal, BodiesHandlerClient>((to, signal) => to.SetupPlayerBody(signal));
        signals.Route<BodyDetachedSignal, PlayerBodyCollisionSwitcher>((to, signal) => to.RemoveBody(signal));

        signals.Route<MergeActionSignal, BodyMergerServer>((to, signal) => to.MergeBody(signal));
        signals.Route<PushActionSignal, BodyPusherServer>((to, signal) => to.PushPlayerBodies(signal));
        signals.Route<SplitActionSignal, BodySplitterServer>((to, signal) => to.SplitBody(signal));
        signals.Route<PushDirectionActionSignal, BodyPusherServer>((to, signal) => to.PushDirectionPlayerBody(signal));
        signals.Route<ShockWaveActionSignal, BodyPusherServer>((to, signal) => to.PushBodiesByShockWave(signal));

        signals.Route<PlayerGameOverSignal, BRManager>((to, signal) => to.KillPlayer(signal));
        signals.Route<BlackBoxLogSignal, BlackBoxSystem>((to, signal) => to.OnBlackBoxLogSignalRecieved(signal));
        signals.Route<ScoreRewardSignal, IScoreRewardSystemServer>((to, signal) => to.ProcessScoreRewardSignal(signal));
        signals.Route<StartMassUpSpecialAbilityApplySignal, IBodyMassManipulationSystemServer>(
            (to, signal) => to.AddMass(signal));
    }

    private static void InstallEffectSignals(SignalBus signals)
    {
        signals.Route<ApplyEffectSignalBase, PlayerEffectBuilder>((to, signal) => to.CreateEffect(signal));
        signals.Route<ApplyEffectsWithDelaySignal, PlayerEffectBuilder>(
            (to, signal) => to.CreateEffectWithDelay(signal));
        signals.Route<StopEffectSignal, PlayerEffectBuilder>((to, signal) => to.StopEffect(signal));
        signals.Route<ApplySingleDamageSignalizationSignal, IPlayerDamageSignalizationSystemServer>(
            (to, signal) => to.ApplySingleDamage(signal));
        signals.Route<StartBleedingSignal, IBleedDamageApplierSystemServer>((to, signal) => to.StartBleeding(signal));
        signals.Route<StopBleedingSignal, IBleedDamageApplierSystemServer>((to, signal) => to.StopBleeding(signal));
        signals.Route<StartLangolierSignal, IBleedDamageApplierSystemServer>(
            (to, signal) => to.StartLangolierDamage(signal));
        signals.Route<StopLangolierSignal, IBleedDamageApplierSystemServer>(
            (to, signal) => to.StopLangolierDamage(signal));
        signals.Route<DamageApplierSignal, IBleedDamageApplierSystemServer>(
            (to, signal) => to.OnDamageApplierSignalReceived(signal));
    }

    private static void InstallItemSignals(SignalBus signals)
    {
        signals.Route<CreateTrapSignal, PlayerTrapBuilder>((to, signal) => to.CreateTrap(signal));
        signals.Route<CreateBulletSignal, IBulletFactoryServer>((to, signal) => to.CreateBullet(signal));
    }

    private void InstallNetworking()
    {
        Container.BindInterfaces<SinglePlayerNetworkLauncher>().FromNewComponent();
        Container.Bind<IPlayerConnectionHandlerServer, SinglePlayerConnectionHandler>();
        Container.Bind<IClientCallbacks, ClientCallbacks>().FromNewComponent();
    }

    private void InstallGameEvents()
    {
        Container.Bind<GameEventsPointsSystemServer>();
        Container.Bind<GameEventLauncher>().Eager();
    }

    private void InstallMeta() => Container.Bind<IWebRequestBuilderServer, WebRequestBuilderServer>();

    private void InstallObjects()
    {
        Container.Bind<IPlayerCameraController, MultiTargetPlayerCameraController>().FromNewComponent();
        Container.Bind<IPlayerFactoryServer, PlayerFactoryServer>();
        Container.Bind<BodyFactory>();
        Container.Bind<StartUpAbilityDistributor>();
        Container.Bind<ManagerAOI>().FromNewComponent().Eager();
        Container.Bind<LevelManager>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectBuilder>();
        Container.Bind<LevelObjectSpawner>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<FoodGenerator>();
        Container.BindInterfacesAndSelf<BRZoneManagerServer>();
        Container.Bind<BRDamageDealer>();
        Container.BindInterfacesAndSelf<BodyMassCollector>();
        Container.Bind<EffectsSpawnerServer>();
        Container.Bind<BodyMoverPlayer>();
        Container.BindInterfacesAndSelf<BodyMoverPlayerSystem>().Eager();
        Container.Bind<FoodEater>();
        Container.Bind<PlayerEater>();
        Container.Bind<IBodyDestroyer, BodyDestroyer>();
        Container.Bind<PlayerEffectApplierServer>();
        Container.BindInterfacesAndSelf<DropSpawnerServer>();
        Container.BindInterfacesAndSelf<DropOpenerServer>();
        Container.BindInterfacesAndSelf<PlayerInventoryServer>();
        Container.Bind<PlayerCollisionHandlerServer>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<BodySplitterServer>();
        Container.BindInterfacesAndSelf<LeaderboardServer>();
        Container.Bind<BodyPusherServer>().Eager();
        Container.Bind<BodyMergerServer>().Eager();
        Container.Bind<IBRMatchResultConverter, BRMatchResultConverter>();
        Container.Bind<MatchResultReporter>();
        Container.Bind<BRManager>().FromNewComponent().Eager();
        Container.Bind<BRMatchLauncher>().FromNewComponent().Eager();
        Container.Bind<BRZoneCell>().FromNewComponent();
        Container.Bind<BRStagesHandlerServer>();
        Container.Bind<PlayerTrapBuilder>().Eager();
        Container.Bind<IGameStatistics, GameStatistics>();
        Container.Bind<CHGameStatisticSystem>();
        Container.BindInterfacesAndSelf<BRImitationPlayerIncreaser>();
        Container.Bind<PlayerBodiesIgnorCollisionSystem>().Eager();
        Container.Bind<IPlayerPOISwitcher, PlayerPOISwitcher>();
        Container.Bind<IBuildVersionCheckerServer, BuildVersionCheckerServer>();
        Container.BindInterfaces<MergeTimerSystem>().Eager();
        Container.Bind<IBulletFactoryServer, BulletFactoryServer>();
        Container.Bind<IPlayerDamageSignalizationSystemServer, PlayerDamageSignalizationSystemServer>().Eager();
        Container.BindInterfacesAndSelf<BlackBoxSystem>();
        Container.BindInterfaces<BleedDamageApplierSystemServer>();
        Container.Bind<IFpsCalculator, FpsCalculator>().FromNewComponent().PerConsumer();
        Container.Bind<IPingCalculator, SinglePlayerPingCalculator>().FromNewComponent().PerConsumer();
        Container.Bind<IExitGameSystemServer, ExitGameSystemServer>().FromNewComponent();
        Container.Bind<INewbiePlayerChecker, NewbiePlayerChecker>().PerConsumer();
        Container.Bind<IPassiveAbilityInteractionSystem, PassiveAbilityInteractionSystem>().PerConsumer();
        Container.Bind<IPassivePickUpInteractionSystem, PassivePickUpInteractionSystem>().PerConsumer();
        Container.Bind<IBodyMassManipulationSystemServer, BodyMassManipulationSystemServer>();
        Container.BindInterfaces<BodyMassLoggerSystemServer>();
        Container.Bind<IBodyMassSenderServer, BodyMassSenderServer>();
        Container.BindInterfaces<BodyMassReceiverClient>();
        Container.Bind<ILeagueExperienceSystemServer, LeagueExperienceSystemServer>();
        Container.Bind<BRCameraLineDrawer>().FromTemplate(ZoneTemplates.GuideLine).Eager();
    }

    private void InstallNPC()
    {
        Container.BindInterfacesAndSelf<NPCFactory>();
        Container.BindInterfacesAndSelf<NPCManager>().FromNewComponent();
        Container.Bind<NpcContainer>();
        Container.Bind<NpcNameSystem>();
        Container.Bind<NpcAbilityLevelGenerator>().PerConsumer();
    }

    private void InstallBoosters()
    {
        Container.Bind<IBoosterLoader, BoosterLoader>();
        Container.Bind<IBoosterDistributor, BoosterDistributor>();
    }

    private void InstallScoreRewardSystems() => Container.Bind<IScoreRewardSystemServer, ScoreRewardSystemServer>();

    private void InstallClickHouse()
    {
        Container.BindInterfacesAndSelf<CHGameServerStreamReceiver>().Eager();
        Container.Bind<CHMetaDataDecorator>();
    }

    private void InstallData() => Container.Bind<GameOverDataContainer>();

    private void InstallView()
    {
        Container.Bind<PushupHandler>();
        Container.BindFactory<UIPickUpTutorialPointer>(HintLayout.Pointer);
        Container.Bind<NewcomerHints>();
        Container.Bind<ImpactBodyText.Pool>().FromNewComponent(nameof(ImpactBodyText));
        Container.Bind<ClientGameBackground>().FromScene();
        Container.Bind<BRZoneManagerClient>().FromScene();
        Container.Bind<ILeaderboardClient, LeaderboardClient>();
        Container.BindInstance<BodyDresser>(BodyLooks.Dress);
        Container.Bind<ArenaLabels>();
    }

    private void InstallPlayer()
    {
        Container.BindInterfacesAndSelf<PlayersContainer>();
        Container.Bind<LocalPlayerFactoryClient>().Eager();
        Container.BindInterfacesAndSelf<CameraParametersReporter>();
        Container.BindInterfaces<BushSizeCheckSystemClient>();
        Container.BindInterfacesAndSelf<DropOpenerClient>().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxTimeHandlerClient>();
        Container.Bind<ISpecialAbilityApplier, SpecialAbilityApplier>();
        Container.BindInterfacesAndSelf<BulletPointerSystem>();
        Container.Bind<PlayerStaminaVfxSystemClient>();
        Container.Bind<PlayerCollisionHandlerClient>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsVfxFadeApplier>();
        Container.BindInterfaces<MassEqualitySystemClient>();
    }

    private void InstallBodies()
    {
        Container.BindInterfacesAndSelf<PlayerBodyItemHolderClient>();
        Container.Bind<PlayerBodyCollisionSwitcher>().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectsHandlerClient>();
        Container.Bind<BodiesHandlerClient>().Eager();
    }

    private void InstallSystems()
    {
        Container.Bind<IBRCountdownTimerSystem, BRCountdownTimerSystem>();
        Container.BindInterfacesAndSelf<DropSpawnerClient>();
        Container.Bind<IObjectFactory, ObjectFactory>();
        Container.Bind<BRZoneManagerAudioHandler>();
        Container.Bind<AudioPickUpHandler>();
        Container.BindInterfaces<SinglePlayerPingCounter>();
        Container.BindInterfaces<FpsCounter>();
        Container.Bind<IEffectsPool, EffectsPool>().FromNewComponent();
        Container.Bind<IExitGameSystemClient, ExitGameSystemSinglePlayer>();
        Container.Bind<IGameOverHandlerClient, GameOverHandlerClient>();
        Container.Bind<AnalyticMatchProgressSystemClient>();
        Container.Bind<PostMatchProgressLoader>().PerConsumer();
        Container.Bind<PostMatchDataMapper>().PerConsumer();
        Container.Bind<PostMatchAnalytics>().PerConsumer();
        Container.Bind<PostMatchAdsSystem>();
        Container.Bind<IMatchLeague, AccountMatchLeague>();
        Container.Bind<BRZoneSettingsSelector>();
        Container.Bind<PostMatchPurchaseRewardHelper>();
    }
}
