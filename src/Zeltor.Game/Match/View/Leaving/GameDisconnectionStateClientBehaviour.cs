using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.EventJournal;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>
/// Returns to the menu, or goes on to the next scene, once the network is down and what a match can change has been
/// loaded again: the account too, since a match that the player left without its result, or one whose result it
/// did not wait for, was still paid on the server.
/// </summary>
public sealed class GameDisconnectionStateClientBehaviour(
    INetworkLauncherClient networkLauncher,
    SceneLoader sceneLoader,
    LocalPlayerFactoryClient localPlayerFactoryClient,
    ClientGameBackground clientGameBackground,
    IBRCountdownTimerSystem countdown,
    IPingCounter pingCounter,
    IFpsCounter fpsCounter,
    IAnalyticStatistics analyticStatistics,
    UIManager uiManager,
    ILoadingPreMatchScreenManager loadingView,
    TaskManager taskManager,
    IEventJournal eventJournal,
    TutorialUpdater tutorialUpdater,
    AchievementSystem achievementSystem,
    GameEventsSystem gameEventsSystem,
    LootBoxSystem lootBoxSystem,
    DailyQuestService dailyQuestService,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    PendingMatchPay pendingPay)
{
    private readonly GameDisconnectionStateHelper _helper = new(networkLauncher);

    /// <summary>The scene that comes next: the menu, or a match scene for one who searches again at once.</summary>
    public string NextScene { get; set; } = SceneNames.Menu;

    private bool IsToMenu => NextScene == SceneNames.Menu;

    public void Prepare()
    {
        localPlayerFactoryClient.Dispose();
        clientGameBackground.EnableInGameBackground(false);
        countdown.Dispose();
        uiManager.ShowHoldOnView();
        analyticStatistics.ResetPlayerMass();
        UITutorialPointerManager.Instance?.Dispose();
    }

    public void Start()
    {
        pendingPay.LeaveMatch();
        if (!IsToMenu)
        {
            // The overlay of a search, as the menu's Play shows it, waits over the hold-on view for the new scene.
            loadingView.ShowView(needTopTexts: true);
            pendingPay.BeginMatch(account.MatchCount);
        }

        sceneLoader.LoadSceneAsync(NextScene, isStartOnLoad: false);
        taskManager.Start(
            EnterMenu,
            ParallelBlock.Create(
                Disconnect,
                LoadAccount,
                LoadEventJournal,
                UpdateDailyQuests,
                UpdateAchievements,
                UpdateGameEvents,
                LoadLootBoxes));
    }

    public void Stop()
    {
        _helper.Dispose();
        pingCounter.StopCounting();
        fpsCounter.StopCounting();
        uiManager.HideHoldOnView();
        if (IsToMenu)
        {
            loadingView.CloseView();
        }
    }

    private void Disconnect(Action<bool> complete)
    {
        _helper.OnDisconnectionActionsDone += () => complete(true);
        _helper.Start();
    }

    // A refresh that fails must not keep the player from the menu.
    private void LoadAccount(Action<bool> complete) => requests.GetAccountInfo(account.Uid, answer =>
    {
        if (answer.IsSuccess)
        {
            account.SetAccountData(answer.Data);
            pendingPay.See(answer.Data.MatchCount);
        }

        complete(true);
    });

    private void LoadEventJournal(Action<bool> complete) => eventJournal.GetEventJournal(_ => complete(true));

    private void UpdateDailyQuests(Action<bool> complete) => dailyQuestService.UpdateDailyQuest(_ => complete(true));

    private void UpdateAchievements(Action<bool> complete) => achievementSystem.UpdateAchievements(_ => complete(true));

    private void UpdateGameEvents(Action<bool> complete) =>
        gameEventsSystem.UpdateAllEvents(_ => complete(true), needShowHoldOn: false);

    private void LoadLootBoxes(Action<bool> complete) =>
        lootBoxSystem.LoadLootBoxes(_ => complete(true), needHoldOn: false);

    private void EnterMenu()
    {
        tutorialUpdater.Update();
        sceneLoader.AllowSceneActivation();
    }
}
