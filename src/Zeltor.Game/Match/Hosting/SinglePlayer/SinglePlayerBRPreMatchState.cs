/*
 * Drives the single-player lobby from its creation to one of two ends. BRMatchLauncher raises
 * OnMatchStarted, which leads to the match state, or OnMatchCanceled, which shares its way out
 * with a disconnection told by the exit system. Both ends log a battle start report before they
 * change state, while the countdown only decides when its screen appears. OnStop removes the
 * handlers and ends the lobby.
 */
using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.Match.Hosting;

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
    LevelManager levelManager,
    GainedBoostersAnalyticsCacheService boostersAnalyticsCacheService,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    AnalyticMatchProgressSystemClient progressReports,
    UIManager uiManager,
    ITutorialManager tutorialManager) : SinglePlayerTerminateState
{
    /// <summary>
    /// Lives as long as the state object and is not set back, so the countdown screen is opened at
    /// most once per instance.
    /// </summary>
    private bool _isCountdownScreenShown;

    public override void OnStart()
    {
        // The handlers are attached before CreateMatch, so that an event raised during the
        // creation is not missed.
        lobby.OnMatchStarted += StartMatch;
        lobby.OnMatchCanceled += Leave;
        lobby.CreateMatch();
        tutorialManager.SetState(CustomTutorialStateId.PreMatch);
        clientGameBackground.EnableInGameBackground(true);
        clientGameBackground.EnableBRZone(false);
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        effectsPool.PreLoad();
        GameLogger.Log($"{nameof(SinglePlayerBRPreMatchState)}, StartClientBrCountdownTimerSystem: "
            + $"IsCountdownStarted <{countdown.IsCountdownStarted}> CountdownTime <{countdown.CountdownTime}>");
        countdown.OnCountdownTimerUpdated += Countdown_OnCountdownTimerUpdated;
        exitGameSystemClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventPreMatch : AnalyticsScreenType.PreMatch);
        analyticStatistics.StartLobby(Now);
        progressReports.Prepare();
        levelManager.PrepareItemsObjectsMapWithCoroutine();
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrPreMatch);
        gameEventLauncher.StartPreMatchState();
    }

    public override void OnStop()
    {
        // Detached before Terminate, so that a start or a cancel raised while the launcher ends
        // cannot change the state again.
        lobby.OnMatchStarted -= StartMatch;
        lobby.OnMatchCanceled -= Leave;
        lobby.Terminate();
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        countdown.OnCountdownTimerUpdated -= Countdown_OnCountdownTimerUpdated;
        exitGameSystemClient.Dispose();
        analyticStatistics.StopLobby();
        uiManager.CloseScreen(UIMainScreenId.CountdownPreMatch);
    }

    /// <summary>
    /// With a threshold of 5, for example, ticks of 7 and 6 pass without effect, 5 opens the
    /// screen, and 4 is stopped by the flag. The test is for at most, not equal, so a countdown
    /// that begins below the threshold still opens it.
    /// </summary>
    private void Countdown_OnCountdownTimerUpdated(int secondsLeft)
    {
        if (!_isCountdownScreenShown && secondsLeft <= countdownSettings.CountdownTimeToShowScreen)
        {
            _isCountdownScreenShown = true;
            uiManager.ShowScreen(UIMainScreenId.CountdownPreMatch);
        }
    }

    private void StartMatch()
    {
        boostersAnalyticsCacheService.SendEvents();
        // Success means here that the battle began, not that it was won.
        Report(AnalyticsEventState.Success);
        playerBodyCollisionSwitcher.SetTriggersIgnore(false);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.BrMatch);
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Leave();

    /// <summary>
    /// Shared by a cancelled lobby and a disconnection, so both are logged as Leave.
    /// </summary>
    private void Leave()
    {
        Report(AnalyticsEventState.Leave);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
    }

    private void Report(AnalyticsEventState result) =>
        analyticsSystem.LogBattleStartEvent(BattleStartReport.From(analyticStatistics, result, Now));
}
