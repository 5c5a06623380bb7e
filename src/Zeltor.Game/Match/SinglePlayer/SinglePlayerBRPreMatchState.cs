/*
 * Holds the player in the lobby while bots fill the level, then moves on to the match or to
 * GameDisconnection. OnStart creates the match, subscribes to its events, sets up the bots and
 * starts preparing the level's items. From then on events drive the state: the countdown swaps the
 * loading view for its own screen, lobby reports a start or a cancellation, and the exit button
 * comes back as a disconnect. OnStop undoes the subscriptions on each way out, and a flag set by
 * Leave decides whether the loading view closes.
 */
using Zeltor.Analytics;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.NPC;
using Zeltor.Tutorial;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The lobby: the level fills up, while the bodies wait without touching anything.</summary>
public sealed class SinglePlayerBRPreMatchState(
    BRMatchLauncher lobby,
    IBRCountdownTimerSystem countdown,
    CountdownPreMatchClientSettings countdownSettings,
    GameEventLauncher gameEventLauncher,
    IEffectsPool effectsPool,
    ClientGameBackground clientGameBackground,
    PlayerBodyCollisionSwitcher playerBodyCollisionSwitcher,
    IExitGameSystemClient exitGameSystemClient,
    INPCManager npcManager,
    AccountDataHolder account,
    LevelManager levelManager,
    GainedBoostersAnalyticsCacheService boostersAnalyticsCacheService,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    AnalyticMatchProgressSystemClient progressReports,
    ILoadingPreMatchScreenManager loadingView,
    UIManager uiManager,
    ITutorialManager tutorialManager,
    TutorialSettings tutorialSettings,
    StartUpAbilityDistributor startUpAbilityDistributor) : SinglePlayerTerminateState
{
    /// <summary>
    /// Lets the countdown screen open once: with a threshold of 5, the tick at 5 opens it, and
    /// those at 4 and 3 change nothing.
    /// </summary>
    private bool _isCountdownPreMatchScreenShown;
    /// <summary>
    /// Only Leave clears it; OnStop then still drops the button's handler but leaves the view open.
    /// </summary>
    private bool _needCloseLoadingView = true;

    /// <summary>A newcomer's first match: no way out of the lobby, and slowed bots.</summary>
    private bool IsFirstBattle => tutorialManager.GetCurrentConsistentTutorialType() == TutorialType.RealBattle;

    public override void OnStart()
    {
        // Both handlers are in place before CreateMatch, so a start or cancellation raised during
        // that call is not lost.
        lobby.OnMatchStarted += StartMatch;
        lobby.OnMatchCanceled += Leave;
        lobby.CreateMatch();
        tutorialManager.SetState(CustomTutorialStateId.PreMatch);
        clientGameBackground.EnableInGameBackground(true);
        clientGameBackground.EnableBRZone(false);
        SetUpLoadingView();
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        effectsPool.PreLoad();
        GameLogger.Log("SinglePlayerBRPreMatchState, StartClientBrCountdownTimerSystem: IsCountdownStarted "
            + $"<{countdown.IsCountdownStarted}> CountdownTime <{countdown.CountdownTime}>");
        countdown.OnCountdownTimerUpdated += Countdown_OnCountdownTimerUpdated;
        BRCallbacksClient.OnBRServerUpdatePlayersReady += loadingView.SetCurrentPlayersReadyCount;
        exitGameSystemClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventPreMatch : AnalyticsScreenType.PreMatch);
        analyticStatistics.StartLobby(Now);
        progressReports.Prepare();
        // The handicap and the league are set before AddPlayers, so they are in place by the time
        // the bots join.
        HandicapBotsInFirstBattle();
        npcManager.SetupNpcLeague(account.CurrentLeagueData);
        npcManager.AddPlayers(BotsToAdd());
        levelManager.PrepareItemsObjectsMapWithCoroutine();
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrPreMatch);
        gameEventLauncher.StartPreMatchState();
    }

    public override void OnStop()
    {
        lobby.OnMatchStarted -= StartMatch;
        lobby.OnMatchCanceled -= Leave;
        lobby.Terminate();
        CloseLoadingViewIfNeeded();
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        countdown.OnCountdownTimerUpdated -= Countdown_OnCountdownTimerUpdated;
        // The event does not belong to this state, so a handler left on it would go on updating
        // the loading view after the lobby.
        BRCallbacksClient.OnBRServerUpdatePlayersReady -= loadingView.SetCurrentPlayersReadyCount;
        exitGameSystemClient.Dispose();
        analyticStatistics.StopLobby();
        uiManager.CloseScreen(UIMainScreenId.CountdownPreMatch);
    }

    /// <summary>Every place but the local player's; a match of one place gets its free places instead.</summary>
    private int BotsToAdd()
    {
        var bots = lobby.MaxPlayersCount - 1;
        // With 20 places this gives 19, however many players are connected. With one place, bots
        // is 0, and the result is 1 while nobody is connected and 0 once the local player is.
        return bots == 0 ? lobby.MaxPlayersCount - lobby.ConnectedPlayersCount : bots;
    }

    /// <summary>
    /// Passes null outside the first battle instead of skipping the call, so that no ability set
    /// earlier stays in force. It has to happen in the lobby, since MatchHostSystems hands out the
    /// start-up items from the same distributor when the match starts.
    /// </summary>
    private void HandicapBotsInFirstBattle() =>
        startUpAbilityDistributor.SetTutorialNpcPassiveAbility(IsFirstBattle ? tutorialSettings.PassiveAbility : null);

    private void SetUpLoadingView()
    {
        loadingView.OnExitButtonClicked += LoadingView_OnExitButtonClicked;
        // A first battle relies on the button being hidden already, as nothing here hides it.
        if (!IsFirstBattle)
        {
            loadingView.SetExitButtonVisible(true);
        }

        loadingView.SetPlayersReadyVisible(true);
    }

    /// <summary>
    /// Runs twice when the countdown screen was shown: once on that tick and again in OnStop. The
    /// second removal of the handler does nothing, but CloseView is called again and has to bear
    /// it.
    /// </summary>
    private void CloseLoadingViewIfNeeded()
    {
        loadingView.OnExitButtonClicked -= LoadingView_OnExitButtonClicked;
        if (_needCloseLoadingView)
        {
            loadingView.CloseView();
        }
    }

    /// <summary>
    /// Does not leave directly: ExitGame takes the player out of brManager and raises
    /// OnPlayerDisconnected, whose handler calls Leave.
    /// </summary>
    private void LoadingView_OnExitButtonClicked() => exitGameSystemClient.ExitGame(ExitGameStatus.Leave);

    private void Countdown_OnCountdownTimerUpdated(int secondsLeft)
    {
        // Compares with <= so that the screen also opens when the first tick received is already
        // below the threshold.
        if (!_isCountdownPreMatchScreenShown && secondsLeft <= countdownSettings.CountdownTimeToShowScreen)
        {
            _isCountdownPreMatchScreenShown = true;
            uiManager.ShowScreen(UIMainScreenId.CountdownPreMatch);
            CloseLoadingViewIfNeeded();
        }
    }

    private void StartMatch()
    {
        boostersAnalyticsCacheService.SendEvents();
        Report(AnalyticsEventState.Success);
        // Ends the lobby's truce: bodies react to triggers again and the bots are told of the
        // start, both before the match state begins.
        playerBodyCollisionSwitcher.SetTriggersIgnore(false);
        npcManager.SetIsMatchStartedForAll(true);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.BrMatch);
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Leave();

    private void Leave()
    {
        // The overlay stays until the menu is back, and hides the level being taken down.
        _needCloseLoadingView = false;
        Report(AnalyticsEventState.Leave);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
    }

    /// <summary>
    /// Both callers report before they change the state, because OnStop ends the lobby statistics
    /// that the report is built from.
    /// </summary>
    private void Report(AnalyticsEventState result) =>
        analyticsSystem.LogBattleStartEvent(BattleStartReport.From(analyticStatistics, result, Now));
}
