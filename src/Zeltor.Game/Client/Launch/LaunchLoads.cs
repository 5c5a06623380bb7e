/*
 * Describes the account's loading as a tree of blocks, which CreateSteps builds and the task
 * manager of GameLauncher runs. Each leaf is a method that starts one request or action and
 * reports through its callback whether it succeeded. Chains made by InOrder run their steps one
 * after another, and the parallel blocks let independent chains overlap. Results stay in the
 * systems that were asked, apart from the opening count and the balance, which are written to the
 * statistics and the account here.
 */
using Zeltor.Analytics;
using Zeltor.DailyReward;
using Zeltor.EventJournal;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.PatchNotePopup;
using Zeltor.Shop;
using Zeltor.Social;
using Zeltor.Tutorial;

namespace Zeltor.Client;

/// <summary>The second half of the launch: all that the menu shows of the account, loaded side by side.</summary>
public sealed class LaunchLoads(
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    ILeagueDataLoader leagueDataLoader,
    IAvatarLoader avatarLoader,
    AvatarUpgradeService avatarUpgradeService,
    ITutorialManager tutorialManager,
    TutorialUpdater tutorialUpdater,
    IDailyRewardSystem dailyRewardSystem,
    IPatchNotePopupSystem patchNotes,
    ILogInReminderSystem logInReminder,
    IEventJournal eventJournal,
    AbilityLevelSystem abilityLevelSystem,
    AchievementSystem achievementSystem,
    FirebaseManager firebaseManager,
    GameEventsSystem gameEventsSystem,
    WinStreakSystem winStreakSystem,
    IShopSystem shopSystem,
    IOfferSystem offerSystem,
    InstantOfferSystem instantOfferSystem,
    LootBoxSystem lootBoxSystem,
    IAnalyticStatistics statistics,
    ILaunchingScreenView view,
    LaunchingViewSettings texts,
    LaunchStepReporter reporter,
    DailyQuestService dailyQuestService)
{
    private const string Tag = GameLauncher.Tag;

    /// <summary>
    /// The outer chain has two links: the large parallel block, then the balance, which is thus
    /// read after all other loads are through. Inside the block, the shop's two steps must finish
    /// before the offers and the avatar chain start, and those two then run side by side. A step
    /// that relies on another's result belongs in the same InOrder, since separate chains have no
    /// order between them.
    /// </summary>
    public OperationBlock CreateSteps() => ConsistentBlock.Create(
        ParallelBlock.Create(
            InOrder(LoadLeaguesData),
            InOrder(LoadDailyQuests),
            InOrder(LoadAppOpenedNumber),
            InOrder(LoadNpsAvatars),
            InOrder(LoadTutorials, LoadDailyRewards, PreparePatchNotePopup, PrepareLogInReminder),
            ConsistentBlock.Create(
                InOrder(UpdateShopProducts, InitializeShop),
                ParallelBlock.Create(
                    InOrder(UpdateInstantOffer, UpdateOffer),
                    InOrder(
                        SetUpdateClientInfoLoadingText,
                        UpdateAvatarsLevelsParameters,
                        GetAllUserAvatars,
                        LoadEventJournal))),
            InOrder(
                UpdateAbilityLevelsParameters,
                UpdateUpgradeAbilitiesLevelsPoints,
                UpdateUserAbilityLevelParameters),
            InOrder(UpdateUserAchievements),
            InOrder(PrepareFirebaseManager),
            InOrder(CheckGameEventLeave, GetGameEvents),
            InOrder(GetLootBoxParameters, GetLootBoxes),
            InOrder(GetWinStreakMap)),
        InOrder(UpdateUserBalance));

    /// <summary>
    /// Each step starts when the one before it has completed, so the order of the arguments is the
    /// order of execution.
    /// </summary>
    private static OperationBlock InOrder(params Step[] steps) => ConsistentBlock.Create(steps);

    private void LoadLeaguesData(Action<bool> complete) => leagueDataLoader.Load(complete);

    // The count only feeds analytics, so the launch goes on without it.
    private void LoadAppOpenedNumber(Action<bool> complete) => requests.LoadOpenAppNumber(response =>
    {
        // A failed answer leaves the statistic as it was, and the step still completes with true
        // below.
        if (response.IsSuccess)
        {
            statistics.SetAppOpenedNumber(response.Data.OpenCount);
        }

        complete(true);
    });

    /// <summary>
    /// Several systems answer with an argument object instead of a plain flag; such steps pass on
    /// its IsSuccess alone, as the block needs no more.
    /// </summary>
    private void LoadDailyQuests(Action<bool> complete) =>
        dailyQuestService.UpdateDailyQuest(args => complete(args.IsSuccess));

    private void LoadNpsAvatars(Action<bool> complete) => avatarLoader.LoadNpc((isSuccess, _) => complete(isSuccess));

    private void LoadTutorials(Action<bool> complete) => tutorialManager.LoadTutorialsState(isSuccess =>
    {
        // The updater and the state are touched only once the tutorials' state has arrived. After
        // a failure both are left alone, and the step reports false.
        if (isSuccess)
        {
            tutorialUpdater.Update();
            tutorialManager.SetState(CustomTutorialStateId.None);
        }

        complete(isSuccess);
    });

    private void LoadDailyRewards(Action<bool> complete) => dailyRewardSystem.LoadDailyRewards(complete);

    private void PreparePatchNotePopup(Action<bool> complete) => patchNotes.Prepare(complete);

    private void PrepareLogInReminder(Action<bool> complete) => logInReminder.Prepare(complete);

    /// <summary>
    /// A step of its own, without a request, so that the text changes when the chain gets here and
    /// not when the tree is built. It completes at once.
    /// </summary>
    private void SetUpdateClientInfoLoadingText(Action<bool> complete)
    {
        view.SetLoadingText(texts.UpdateUserDataText);
        complete(true);
    }

    private void UpdateAvatarsLevelsParameters(Action<bool> complete)
    {
        GameLogger.Log("GameLauncher: UpdateClientInfo");
        reporter.SendLaunchStepEvent(LaunchStep.UserInfoRequest);
        avatarUpgradeService.UpdateAvatarsLevelsParameters(complete);
    }

    private void GetAllUserAvatars(Action<bool> complete) => avatarLoader.Load(args => complete(args.IsSuccess));

    private void LoadEventJournal(Action<bool> complete) => eventJournal.GetEventJournal(complete);

    private void UpdateAbilityLevelsParameters(Action<bool> complete) =>
        abilityLevelSystem.UpdateAbilitiesLevelsParameters(complete);

    private void UpdateUpgradeAbilitiesLevelsPoints(Action<bool> complete) =>
        abilityLevelSystem.UpdateUpgradeAbilitiesLevelsPoints(complete);

    private void UpdateUserAbilityLevelParameters(Action<bool> complete) =>
        abilityLevelSystem.UpdateUserAbilitiesLevelsParameters(complete);

    private void UpdateUserAchievements(Action<bool> complete) =>
        achievementSystem.UpdateAchievements(args => complete(args.IsSuccess));

    /// <summary>
    /// Completes without waiting for the push check that Prepare starts. A device without push
    /// messages, or a slow answer, therefore does not hold up the menu.
    /// </summary>
    private void PrepareFirebaseManager(Action<bool> complete)
    {
        firebaseManager.Prepare();
        complete(true);
    }

    /// <summary>
    /// Stands before GetGameEvents in its chain, so the events are fetched after this check has
    /// been answered.
    /// </summary>
    private void CheckGameEventLeave(Action<bool> complete) => gameEventsSystem.CheckNeedPutPlayerLeaveGame(complete);

    private void GetGameEvents(Action<bool> complete) =>
        gameEventsSystem.UpdateAllEvents(complete, needShowHoldOn: false);

    // Both answers come as events; the shop raises its initialisation event before Initialize returns.
    private void UpdateShopProducts(Action<bool> complete)
    {
        GameLogger.Log("GameLauncher: UpdateShopProducts");
        reporter.SendLaunchStepEvent(LaunchStep.StoreRequest);
        view.SetLoadingText(texts.ProductInitializationText);
        // Subscribed before the request, so that the answer finds its handler even if it is raised
        // during the call.
        shopSystem.OnProductsUpdated += ShopSystem_OnProductsUpdated;
        shopSystem.UpdateShopProducts();

        void ShopSystem_OnProductsUpdated(ProductsUpdateEventArgs args)
        {
            // Removed before completing: the products can be updated again later, and a handler
            // still attached would then complete this finished step a second time.
            shopSystem.OnProductsUpdated -= ShopSystem_OnProductsUpdated;
            GameLogger.Log($"{Tag}: ShopSystem OnProductsUpdated with success '{args.IsSuccess}'");
            complete(args.IsSuccess);
        }
    }

    // A shop that is not ready refuses every purchase, those of the offers included.
    private void InitializeShop(Action<bool> complete)
    {
        GameLogger.Log($"{Tag}: Initialize shop");
        // Has to come before Initialize. Subscribed after it, the handler would miss the event,
        // the step would never complete, and the offers and avatars behind it would not load.
        shopSystem.OnSystemInitialized += OnSystemInitialized;
        shopSystem.Initialize();

        void OnSystemInitialized(ShopSystemInitializeArgs args)
        {
            // Each launch adds a new handler, so this one goes once it has its answer; otherwise a
            // repeated launch would also complete the step of the former one.
            shopSystem.OnSystemInitialized -= OnSystemInitialized;
            complete(args.IsSuccess);
        }
    }

    // Both lists set the same availability flags: the periodic one, applied last, is the one that the menu shows.
    private void UpdateInstantOffer(Action<bool> complete)
    {
        GameLogger.Log($"{Tag}: UpdateInstantOffer");
        reporter.SendLaunchStepEvent(LaunchStep.InstantOfferRequest);
        // UpdateOffer follows in the same chain and waits for this callback, which keeps the two
        // lists from being applied in the wrong order.
        instantOfferSystem.UpdateOffers(args => complete(args.IsSuccess));
    }

    private void UpdateOffer(Action<bool> complete)
    {
        GameLogger.Log($"{Tag}: UpdateOffer");
        reporter.SendLaunchStepEvent(LaunchStep.OfferRequest);
        offerSystem.UpdateOffers(args => complete(args.IsSuccess));
    }

    // The chest mapper looks the reward ranges up, so they come first.
    private void GetLootBoxParameters(Action<bool> complete) =>
        lootBoxSystem.LoadLootBoxParameters(complete, needHoldOn: false);

    /// <summary>
    /// Relies on the parameters loaded by the step before it in the chain; the two must not be
    /// moved into parallel chains.
    /// </summary>
    private void GetLootBoxes(Action<bool> complete) => lootBoxSystem.LoadLootBoxes(complete, needHoldOn: false);

    private void GetWinStreakMap(Action<bool> complete) => winStreakSystem.GetWinStreakMap(complete);

    private void UpdateUserBalance(Action<bool> complete) => requests.GetUserBalance(response =>
    {
        // Both currencies are set from one answer. If the request fails, the account keeps its
        // former amounts and the step reports false, unlike the opening count, whose failure is
        // passed over.
        if (response.IsSuccess)
        {
            account.SetNewMateria(response.Data.Materia);
            account.SetNewCatalyst(response.Data.Catalyst);
        }

        complete(response.IsSuccess);
    });
}
