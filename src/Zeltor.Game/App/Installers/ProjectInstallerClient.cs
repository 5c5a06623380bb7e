/*
 * Fills the project-wide container of the client, one private method per area, all called from
 * InstallBindings. Nearly everything is a plain registration, but two choices depend on the
 * platform: who registers social sign-in and who manages ads. Signals are also wired here to the
 * dialogs they open. Bindings marked eager are created in the order of registration, so both the
 * order of the calls and the order of lines inside each method carry meaning.
 */
using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.DailyReward;
using Zeltor.EventJournal;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Monetization;
using Zeltor.NPC;
using Zeltor.PatchNotePopup;
using Zeltor.Shop;
using Zeltor.Social;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the services that outlive scenes. The order matters: it is the order in which they tick and in which the
/// eager ones are created.
/// </summary>
public sealed class ProjectInstallerClient(AppOptions options) : Installer
{
    /// <summary>
    /// The eager bindings follow from this order: PointerSteering, VibrationManager, SoundManager,
    /// AnalyticApplicationQuitHandler, then AdMobMonetizationManager where ads are available,
    /// AdViewsIncreaseSystem, FirebaseManager, SignalBusGarage and DebugGUI. Moving a call moves
    /// its eager services in that list, and its ticking services in the tick order.
    /// </summary>
    protected override void InstallBindings()
    {
        // Binds the very object given to the constructor, so services read the same options that
        // the installer received.
        Container.BindInstance(options);
        InstallData();
        InstallWeb();
        InstallUI();
        InstallViews();
        InstallInputOutput();
        InstallScenes();
        InstallSounds();
        InstallSocial();
        InstallAnalytics();
        InstallShop();
        InstallMonetization();
        InstallServices();
        InstallSignals();
        InstallEventJournal();
        InstallDailyQuest();
        InstallTutorial();
        InstallMaintenance();
        InstallAbilityLevelSystem();
        InstallAchievementsSystem();
        InstallDailyRewardSystem();
        InstallPatchNotePopup();
        InstallLogInReminder();
        InstallGameEvents();
        InstallLootBoxes();
        InstallWinStreak();
        InstallGdpr();
        InstallDebug();
    }

    /// <summary>
    /// Holders and containers, such as AccountDataHolder and AvatarDataContainer, are bound without
    /// PerConsumer because their data has to be common to their users. Loaders and mappers are
    /// mostly per consumer, so don't keep shared state in them.
    /// </summary>
    private void InstallData()
    {
        Container.Bind<AccountDataHolder>();
        Container.Bind<PendingMatchPay>();
        Container.Bind<ILocalizationSystem, LocalizationSystem>();
        Container.Bind<IAvatarLoader, AvatarLoader>().PerConsumer();
        Container.Bind<IAvatarMapper, AvatarMapper>().PerConsumer();
        Container.Bind<AvatarsLevelsParameters>();
        Container.Bind<AvatarDataContainer>();
        Container.Bind<IPlayerAvatarPicker, PlayerAvatarPicker>();
        Container.Bind<AvatarUpgradeService>().PerConsumer();
        Container.Bind<NpcAvatarDataGenerator>().PerConsumer();
        Container.Bind<IAchievementMapper, AchievementMapper>().PerConsumer();
        Container.Bind<IBonusMapper, BonusMapper>().PerConsumer();
        Container.Bind<ILeagueDataLoader, LeagueDataLoader>().PerConsumer();
        Container.Bind<ILeagueDataMapper, LeagueDataMapper>().PerConsumer();
        Container.Bind<MetaItemDataMapper>().PerConsumer();
        Container.Bind<AddableMetaItemDataMapper>().PerConsumer();
    }

    /// <summary>
    /// The dedicated server's project installer has the same two lines with its own request
    /// builder. Code that asks for the builder's interfaces therefore works on both sides.
    /// </summary>
    private void InstallWeb()
    {
        Container.Bind<HttpRequestFactory>();
        // Bound by its interfaces only, so this line doesn't let a consumer ask for the concrete
        // class.
        Container.BindInterfaces<WebRequestBuilderClient>().PerConsumer();
    }

    /// <summary>
    /// UIContainer is a new component, while the manager, the screen builder and the controllers of
    /// the four layers (main, popup, dialog, hold-on) are plain objects. A further layer would need
    /// its own controller line here.
    /// </summary>
    private void InstallUI()
    {
        Container.Bind<UIContainer>().FromNewComponent("UIContainer");
        Container.Bind<UIManager>();
        Container.Bind<UIScreenBuilder>();
        Container.Bind<UIMainLayerController>();
        Container.Bind<UIPopupLayerController>();
        Container.Bind<UIDialogLayerController>();
        Container.Bind<UIHoldOnLayerController>();
        Container.Bind<ILoadingPreMatchScreenManager, LoadingPreMatchScreenManager>();
    }

    private void InstallViews()
    {
        // Built from a resource, so the asset at MainCanvas.ResourcePath must exist; the path is
        // kept with the class that it belongs to.
        Container.Bind<MainCanvas>().FromResource(MainCanvas.ResourcePath);
        Container.Bind<IDialogFactory, DialogFactory>();
    }

    private void InstallInputOutput()
    {
        Container.BindInterfacesAndSelf<InputManager>();
        Container.Bind<JoystickHandler>();
        // Eager, so that it sees the first scene come in.
        Container.Bind<PointerSteering>().Eager();
        // The condition limits this pool to SoundManager. Another class that asks for IObjectPool
        // doesn't get the sound pool from this binding and needs one of its own.
        Container.Bind<IObjectPool, ObjectPool>()
            .FromResource(SoundManager.PoolResourcePath, "SoundPool")
            .WhenInjectedInto<SoundManager>();
        Container.Bind<VibrationManager>().FromNewComponent("VibrationManager").Eager();
    }

    private void InstallScenes()
    {
        Container.Bind<SceneLoader>().PerConsumer();
    }

    private void InstallSounds() => Container.Bind<SoundManager>().FromNewComponent("SoundManager").Eager();

    /// <summary>
    /// The registrar is chosen once, while bindings are installed. If sign-in became available
    /// later, the default registrar would stay in place until the bindings were installed again.
    /// </summary>
    private void InstallSocial()
    {
        Container.Bind<IUserAuthorizationSystem, UserAuthorizationSystem>();
        Container.Bind<IChangeNewUserNicknameSystem, ChangeNewUserNicknameSystem>();
        Container.Bind<AppReloader>();
        // A factory and not a plain binding, so each sign-in attempt can have a run of its own,
        // while AppReloader and the progress reporter are bound as ordinary services.
        Container.BindFactory<SignInRun>();
        Container.Bind<SignInProgressReporter>();
        if (Container.Engine.Platform.SignIn.IsAvailable)
        {
            Container.Bind<ISocialRegister, GooglePlaySocialRegister>();
        }
        else
        {
            Container.Bind<ISocialRegister, DefaultSocialRegister>();
        }
    }

    /// <summary>
    /// IAnalyticsEventLogger is bound several times on purpose: the three loggers here and the
    /// ClickHouse one added by InstallClickHouse at the end, four in all. Another destination for
    /// events is one more binding of the same interface.
    /// </summary>
    private void InstallAnalytics()
    {
        Container.Bind<IAnalyticsSystem, AnalyticsSystem>();
        Container.Bind<IAnalyticsEventLogger, FacebookEventsLogger>();
        Container.Bind<IAnalyticsEventLogger, EngineAnalyticsEventsLogger>();
        Container.Bind<IAnalyticsEventLogger, FirebaseAnalyticsEventLogger>();
        Container.Bind<IAnalyticStatistics, AnalyticStatistics>();
        // Eager, so the handler exists before the application quits even if nothing has asked for
        // it. Its component is named by the full type name, so moving the class to another
        // namespace changes that name.
        Container.Bind<IAnalyticApplicationQuitHandler, AnalyticApplicationQuitHandler>()
            .FromNewComponent(typeof(AnalyticApplicationQuitHandler).FullName)
            .Eager();
        Container.Bind<IAnalyticsInitializer, FacebookInitializer>().FromNewComponent("FacebookInitManager");
        Container.Bind<IAdLevelIncreaser, AdLevelIncreaser>();
        Container.Bind<GainedBoostersAnalyticsCacheService>();
        Container.Bind<AvatarAnalyticsLogHelper>().PerConsumer();
        Container.Bind<DeviceLoginAnalyticLogger>().PerConsumer();
        Container.Bind<LaunchStepReporter>();
        InstallClickHouse();
    }

    /// <summary>
    /// Called from InstallAnalytics and not from InstallBindings, which puts its logger after the
    /// other three in registration order.
    /// </summary>
    private void InstallClickHouse()
    {
        Container.Bind<IAnalyticsEventLogger, ClickHouseAnalytics>();
        Container.Bind<CHDataBuilder>();
        Container.Bind<CHMetaEventSender>();
        Container.Bind<CHGameServerStreamSender>();
    }

    /// <summary>
    /// The shop and offer systems are bound without PerConsumer, and the helpers that serve them
    /// with it, so state of a purchase or an offer that others must see belongs in the systems.
    /// </summary>
    private void InstallShop()
    {
        Container.Bind<IShopSystem, ShopSystem>();
        Container.Bind<IOfferSystem, OfferSystem>();
        Container.Bind<InstantOfferSystem>();
        Container.Bind<ProductDataUpdateHelper>().PerConsumer();
        Container.Bind<PurchaseRequestHandler>().PerConsumer();
        Container.Bind<ShopSystemAnalyticsLogHelper>().PerConsumer();
    }

    private void InstallMonetization()
    {
        // Consumers depend on IMonetizationManager alone and needn't know whether ads exist. Only
        // the ads branch binds MonetizationPlacementConverter and creates its manager eagerly, so
        // code that also runs without ads must not require the converter.
        if (Container.Engine.Platform.Ads.IsAvailable)
        {
            Container.Bind<IMonetizationManager, AdMobMonetizationManager>()
                .FromNewComponent(nameof(AdMobMonetizationManager))
                .Eager();
            Container.Bind<MonetizationPlacementConverter>();
        }
        else
        {
            Container.Bind<IMonetizationManager, MockUpMonetizationManager>();
        }

        // Stays outside the branch, so it is created with either manager, and after the AdMob one
        // where that is bound.
        Container.BindInterfacesAndSelf<AdViewsIncreaseSystem>().Eager();
    }

    private void InstallServices()
    {
        Container.Bind<IBuildVersionCheckerClient, BuildVersionCheckerClient>();
        Container.Bind<IBuildVersionUpdater, BuildVersionUpdater>();
        // Reachable through its interfaces only; a consumer can't ask for the class itself by this
        // binding.
        Container.BindInterfaces<NetworkReachabilityCheckerSystem>();
        Container.Bind<CoroutineHandler>().FromNewComponent(typeof(CoroutineHandler).FullName);
        Container.Bind<TaskManager>();
        Container.Bind<LastMatchRoom>();
        // Comes after InstallAnalytics, so by registration order this component is created later
        // than the eager quit handler. Keep that in mind when moving code that needs Firebase
        // early.
        Container.Bind<FirebaseManager>().FromNewComponent().Eager();
    }

    /// <summary>
    /// Each route names a signal and the service that handles it, so the sender needs no reference
    /// to the dialogs. The handlers rely on IDialogFactory, which InstallViews binds, and take what
    /// they need from their two parameters without capturing anything.
    /// </summary>
    private void InstallSignals()
    {
        Container.BindInterfacesAndSelf<SignalBusGarage>().Eager();
        Container.Signals.Route<MetaServerBadResponseSignal, IDialogFactory>(
            (dialogs, signal) => dialogs.ShowMetaServerBadResponseDialog(signal));
        Container.Signals.Route<UserAuthorizationAccountConflictSignal, IDialogFactory>(
            (dialogs, signal) => dialogs.ShowUserAuthorizationConflictDialog(signal));
        Container.Signals.Route<UserAuthorizationTryCreateNewAccountSignal, IDialogFactory>(
            (dialogs, signal) => dialogs.ShowUserAuthorizationTryCreateNewAccountDialog(signal));
    }

    /// <summary>
    /// Each of the six kinds of journal event has three parts: a parser and a mapper, both per
    /// consumer, and an executor made through a factory. A new kind needs all three lines, for
    /// example LevelUpEventJournalParser, LevelUpEventJournalMapper and
    /// LevelUpEventJournalExecutor.
    /// </summary>
    private void InstallEventJournal()
    {
        Container.Bind<LeagueEventJournalParser>().PerConsumer();
        Container.Bind<LeagueEventJournalMapper>().PerConsumer();
        Container.BindFactory<LeagueEventJournalExecutor>();
        Container.Bind<DailyQuestOpenedEventJournalParser>().PerConsumer();
        Container.Bind<DailyQuestOpenedEventJournalMapper>().PerConsumer();
        Container.BindFactory<DailyQuestOpenedEventJournalExecutor>();
        Container.Bind<LevelUpEventJournalParser>().PerConsumer();
        Container.Bind<LevelUpEventJournalMapper>().PerConsumer();
        Container.BindFactory<LevelUpEventJournalExecutor>();
        Container.Bind<GameEventEndedEventJournalParser>().PerConsumer();
        Container.Bind<GameEventEndedEventJournalMapper>().PerConsumer();
        Container.BindFactory<GameEventEndedEventJournalExecutor>();
        Container.Bind<CollectingAllShardsEvolutionEventJournalParser>().PerConsumer();
        Container.Bind<CollectingAllShardsEvolutionEventJournalMapper>().PerConsumer();
        Container.BindFactory<CollectingAllShardsEvolutionEventJournalExecutor>();
        Container.Bind<AvailableCellsWhenLevelUpEventJournalParser>().PerConsumer();
        Container.Bind<AvailableCellsWhenLevelUpEventJournalMapper>().PerConsumer();
        Container.BindFactory<AvailableCellsWhenLevelUpEventJournalExecutor>();
        // The name is qualified because inside the Zeltor namespaces a bare EventJournal means the
        // namespace Zeltor.EventJournal, not the class in it, and would not compile as a type
        // argument.
        Container.Bind<IEventJournal, EventJournal.EventJournal>();
    }

    /// <summary>
    /// The container of quests is the shared part; the mapper and the service are per consumer, so
    /// quest data kept in the service would not be seen by its other users.
    /// </summary>
    private void InstallDailyQuest()
    {
        Container.Bind<DailyQuestsContainer>();
        Container.Bind<DailyQuestMapper>().PerConsumer();
        Container.Bind<DailyQuestService>().PerConsumer();
    }

    /// <summary>
    /// The manager and the updater are bound without PerConsumer, and the mapping, observing and
    /// web modules with it, so tutorial progress that several classes read can't live in a module.
    /// </summary>
    private void InstallTutorial()
    {
        Container.Bind<ITutorialManager, TutorialManager>();
        Container.Bind<TutorialMappingModule>().PerConsumer();
        Container.Bind<TutorialMapper>().PerConsumer();
        Container.Bind<TutorialObservingModule>().PerConsumer();
        Container.Bind<TutorialWebModule>().PerConsumer();
        Container.Bind<TutorialUpdater>();
    }

    private void InstallMaintenance()
    {
        Container.Bind<IMaintenanceSystem, MaintenanceSystem>();
    }

    /// <summary>
    /// Here even the system is per consumer; only the container of level parameters is not, which
    /// makes it the place for data that the helpers have in common.
    /// </summary>
    private void InstallAbilityLevelSystem()
    {
        Container.Bind<AbilityLevelSystem>().PerConsumer();
        Container.Bind<AbilityDataUpdateHelper>().PerConsumer();
        Container.Bind<PlayerAbilitiesLevelsHelper>().PerConsumer();
        Container.Bind<AbilitiesLevelsParametersContainer>();
    }

    /// <summary>
    /// As with ability levels, the system is per consumer and the container holds what has to be
    /// common.
    /// </summary>
    private void InstallAchievementsSystem()
    {
        Container.Bind<AchievementsContainer>();
        Container.Bind<AchievementsMapper>().PerConsumer();
        Container.Bind<AchievementSystem>().PerConsumer();
    }

    private void InstallDailyRewardSystem()
    {
        Container.Bind<DailyRewardMapper>().PerConsumer();
        Container.Bind<DailyRewardDataContainer>();
        Container.Bind<IDailyRewardSystem, DailyRewardSystem>();
    }

    private void InstallPatchNotePopup() => Container.Bind<IPatchNotePopupSystem, PatchNotePopupSystem>();

    private void InstallLogInReminder() => Container.Bind<ILogInReminderSystem, LogInReminderSystem>();

    /// <summary>
    /// Unlike in the quest and achievement methods, nothing here is per consumer, the mappers
    /// included, so a field added to one of these classes is shared by all that inject it.
    /// </summary>
    private void InstallGameEvents()
    {
        Container.Bind<GameEventRewardStepDataMapper>();
        Container.Bind<GameEventDataMapper>();
        Container.Bind<GameEventsWebModule>();
        Container.Bind<GameEventsContainer>();
        Container.Bind<GameEventsTimeHandler>();
        Container.Bind<GameEventsAnalyticsCacheSystem>();
        Container.Bind<GameEventsSystem>();
    }

    /// <summary>
    /// None of these is per consumer either, so the time handler, web module and save module that a
    /// consumer gets are the same ones LootBoxSystem uses.
    /// </summary>
    private void InstallLootBoxes()
    {
        Container.Bind<LootBoxDataContainer>();
        Container.Bind<LootBoxesTimeHandler>();
        Container.Bind<LootBoxesDataMapper>();
        Container.Bind<LootBoxesWebModule>();
        Container.Bind<LootBoxSaveModule>();
        Container.Bind<LootBoxParametersDataMapper>();
        Container.Bind<LootBoxParametersDataContainer>();
        Container.Bind<LootBoxSystem>();
        Container.Bind<LootBoxFullInventoryAlertHelper>();
    }

    private void InstallWinStreak() => Container.Bind<WinStreakSystem>();

    private void InstallGdpr()
    {
        Container.Bind<GdprNotificator>().PerConsumer();
    }

    /// <summary>
    /// Last in InstallBindings, so DebugGUI is created after the other eager services of this
    /// installer. It is registered in every build, with no check of the options here.
    /// </summary>
    private void InstallDebug()
    {
        Container.Bind<DebugAccountCommands>();
        Container.Bind<DebugGUI>().FromResource(DebugGUI.ResourcePath, nameof(DebugGUI)).Eager();
    }
}
