/*
 * Wires up a match host in two passes: first it records on the container's signal bus which type
 * handles which signal, then it binds the types that do the work. A sender therefore needs no
 * reference to its handlers; the signal's type finds them. The two passes depend on each other by
 * type: a route's second type argument has to be a class or interface under which a binding offers
 * the handler. The bound objects also meet through constructors, as in the lobby state, which
 * takes its players, level, zone and bots from these bindings.
 */
using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Meta;
using Zeltor.NPC;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Binds the host of a match: the arena, the players' bodies and what they do, the zone, the bots and the result.
/// The dedicated server's scene and the single-player scene both install it before their own parts, which therefore
/// tick after it and handle a signal after its handlers.
/// </summary>
public sealed class HostInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<SignalBusGarage>().Eager();
        // The routes are recorded before InstallObjects binds their targets, so a route can do no
        // more at this point than note the target's type; the handler has to be resolved later.
        InstallSignals(Container.Signals);
        InstallEffectSignals(Container.Signals);
        InstallItemSignals(Container.Signals);
        InstallObjects();
        InstallNPC();
        InstallBoosters();
        InstallScoreRewardSystems();
    }

    private static void InstallSignals(SignalBus signals)
    {
        signals.Route<PlayerConnectedSignal, PlayersContainer>((to, signal) => to.AddPlayer(signal));
        signals.Route<PlayerDisconnectedSignal, PlayersContainer>((to, signal) => to.RemovePlayer(signal));
        // Routed after RemovePlayer for the same signal, so the players' container has already
        // handled the departure when RemoveAOI runs.
        signals.Route<PlayerDisconnectedSignal, ManagerAOI>((to, signal) => to.RemoveAOI(signal));

        // Four handlers take each attached body, in the order of these lines: collision callbacks,
        // collision switcher, zone check, effects. Reordering them changes what has already been
        // done to the body when a later handler receives it.
        signals.Route<BodyAttachedSignal, PlayerCollisionHandlerServer>((to, signal) => to.AddCallbackToBody(signal));
        signals.Route<BodyAttachedSignal, PlayerBodyCollisionSwitcher>((to, signal) => to.AddBody(signal));
        signals.Route<BodyAttachedSignal, BRZoneCell>((to, signal) => to.CheckPlayerBodyInZone(signal));
        signals.Route<BodyAttachedSignal, PlayerEffectApplierServer>((to, signal) => to.ApplyEffect(signal));
        // The counterpart of AddBody above: both routes have to reach the same switcher, or a body
        // would be removed from one that never received it.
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
        // The handler receives the signal typed as the base class, so CreateEffect has to tell
        // kinds of effect apart by the signal's content or runtime type.
        signals.Route<ApplyEffectSignalBase, PlayerEffectBuilder>((to, signal) => to.CreateEffect(signal));
        signals.Route<ApplyEffectsWithDelaySignal, PlayerEffectBuilder>(
            (to, signal) => to.CreateEffectWithDelay(signal));
        signals.Route<StopEffectSignal, PlayerEffectBuilder>((to, signal) => to.StopEffect(signal));
        signals.Route<ApplySingleDamageSignalizationSignal, IPlayerDamageSignalizationSystemServer>(
            (to, signal) => to.ApplySingleDamage(signal));
        // This route and the four after it name the interface, not the class, so they rely on
        // BleedDamageApplierSystemServer being bound by its interfaces in InstallObjects.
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

    private void InstallObjects()
    {
        Container.Bind<IPlayerFactoryServer, PlayerFactoryServer>();
        Container.Bind<IObjectFactory, ObjectFactory>();
        // Shared by the connection routes and the lobby, which reads Count to tell clients how
        // many are in the room and GetRealPlayers to pick the bot's league; a second instance
        // would leave the lobby counting an empty room.
        Container.BindInterfacesAndSelf<PlayersContainer>();
        Container.Bind<BodyFactory>();
        Container.Bind<StartUpAbilityDistributor>();
        Container.Bind<ManagerAOI>().FromNewComponent().Eager();
        // The lobby drives this in two steps: food and shelters are prepared while players wait,
        // item objects once the match starts.
        Container.Bind<LevelManager>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<PlayerEffectBuilder>();
        Container.Bind<LevelObjectSpawner>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<FoodGenerator>();
        // At match start the lobby reads CurrentCircle from it to choose each real player's
        // starting position.
        Container.BindInterfacesAndSelf<BRZoneManagerServer>();
        Container.Bind<BRZoneSettingsSelector>();
        Container.Bind<BRDamageDealer>();
        Container.BindInterfacesAndSelf<BodyMassCollector>();
        Container.Bind<EffectsSpawnerServer>();
        Container.Bind<BodyMoverPlayer>();
        Container.BindInterfacesAndSelf<BodyMoverPlayerSystem>().Eager();
        Container.Bind<ISpecialAbilityApplier, SpecialAbilityApplier>();
        Container.Bind<FoodEater>();
        Container.Bind<PlayerEater>();
        Container.Bind<IBodyDestroyer, BodyDestroyer>();
        Container.Bind<PlayerEffectApplierServer>();
        Container.Bind<PlayerCollisionHandlerServer>().FromNewComponent().Eager();
        Container.BindInterfacesAndSelf<DropSpawnerServer>();
        Container.BindInterfacesAndSelf<DropOpenerServer>();
        Container.BindInterfacesAndSelf<PlayerInventoryServer>();
        Container.BindInterfacesAndSelf<BodySplitterServer>();
        Container.BindInterfacesAndSelf<LeaderboardServer>();
        Container.Bind<BodyPusherServer>().Eager();
        Container.Bind<BodyMergerServer>().Eager();
        Container.Bind<PlayerTrapBuilder>().Eager();
        Container.Bind<IBRMatchResultConverter, BRMatchResultConverter>();
        Container.Bind<MatchResultReporter>();
        Container.Bind<GameEventsPointsSystemServer>();
        Container.Bind<BRManager>().FromNewComponent().Eager();
        // Its events steer the room during the lobby: a hidden match takes the room out of
        // searches, stopped connections close it, and a start or cancel moves the state machine
        // on.
        Container.Bind<BRMatchLauncher>().FromNewComponent().Eager();
        // FullName includes the namespace, so the string passed here changes when the class is
        // renamed or moved.
        Container.Bind<BRZoneCell>().FromNewComponent(typeof(BRZoneCell).FullName);
        Container.Bind<BRStagesHandlerServer>();
        // Also held by the lobby, which makes it ignore triggers while players wait and lifts that
        // at match start, so the lobby and the body routes need the same instance.
        Container.Bind<PlayerBodyCollisionSwitcher>().Eager();
        Container.Bind<IBulletFactoryServer, BulletFactoryServer>();
        Container.Bind<IGameStatistics, GameStatistics>();
        Container.BindInterfacesAndSelf<CHGameStatisticSystem>();
        Container.BindInterfacesAndSelf<CHGameServerStreamReceiver>().Eager();
        Container.BindInterfacesAndSelf<BRImitationPlayerIncreaser>();
        Container.Bind<PlayerBodiesIgnorCollisionSystem>().Eager();
        Container.Bind<IPlayerPOISwitcher, PlayerPOISwitcher>();
        Container.Bind<IBuildVersionCheckerServer, BuildVersionCheckerServer>();
        Container.BindInterfaces<MergeTimerSystem>().Eager();
        Container.Bind<IPlayerDamageSignalizationSystemServer, PlayerDamageSignalizationSystemServer>().Eager();
        // Not marked PerConsumer, unlike the bindings below: listeners to OnPlayerExitGame have to
        // subscribe to the same object on which DisconnectPlayer is called.
        Container.Bind<IExitGameSystemServer, ExitGameSystemServer>().FromNewComponent();
        Container.Bind<IPassiveAbilityInteractionSystem, PassiveAbilityInteractionSystem>().PerConsumer();
        Container.Bind<IPassivePickUpInteractionSystem, PassivePickUpInteractionSystem>().PerConsumer();
        Container.BindInterfacesAndSelf<BlackBoxSystem>();
        Container.BindInterfaces<BleedDamageApplierSystemServer>();
        Container.Bind<IFpsCalculator, FpsCalculator>().FromNewComponent().PerConsumer();
        // Holds nothing between calls but its injected services, so separate instances do not
        // disagree. With a limit of 3, a player with 2 finished matches is marked a newbie and one
        // with 3 is not; if the request fails, the mark is left alone and the callback gets false.
        Container.Bind<INewbiePlayerChecker, NewbiePlayerChecker>().PerConsumer();
        Container.Bind<IBodyMassManipulationSystemServer, BodyMassManipulationSystemServer>();
        Container.BindInterfaces<BodyMassLoggerSystemServer>();
        Container.Bind<IBodyMassSenderServer, BodyMassSenderServer>();
        Container.Bind<ILeagueExperienceSystemServer, LeagueExperienceSystemServer>();
    }

    private void InstallNPC()
    {
        Container.BindInterfacesAndSelf<NPCFactory>();
        // The lobby sets the bots' league on this manager before asking it for players, so both
        // calls have to reach one instance.
        Container.BindInterfacesAndSelf<NPCManager>().FromNewComponent();
        Container.Bind<NpcContainer>();
        // The lobby loads the names into this object and, on failure, tries again after a delay;
        // until then it adds a bot only if the match starts first.
        Container.Bind<NpcNameSystem>();
        Container.Bind<NpcAbilityLevelGenerator>().PerConsumer();
    }

    private void InstallBoosters()
    {
        Container.Bind<IBoosterLoader, BoosterLoader>();
        Container.Bind<IBoosterDistributor, BoosterDistributor>();
    }

    /// <summary>
    /// Bound under the interface because the ScoreRewardSignal route asks for that type.
    /// </summary>
    private void InstallScoreRewardSystems() => Container.Bind<IScoreRewardSystemServer, ScoreRewardSystemServer>();
}
