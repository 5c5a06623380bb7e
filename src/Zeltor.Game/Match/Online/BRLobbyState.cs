/*
 * Keeps the online client in the lobby while it listens to the match callbacks, the countdown, the
 * exit system and the network's shutdown. A match start leads to the game state; a lost connection
 * leads out through Exit, which cleans up and then goes to disconnection or to a new search. Three
 * flags carry between handlers whether the loss is already dealt with, whether the loading view
 * may be closed and whether the countdown screen has been opened.
 */
using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.Match.Online;

/// <summary>
/// Waits in the server's lobby: shows how many players are ready and the countdown, lets the player leave, and ends
/// when the server starts the match. The bodies touch nothing until then.
/// </summary>
public sealed class BRLobbyState(
    IDialogFactory dialogFactory,
    IExitGameSystemClient exitGameSystemClient,
    PlayerBodyCollisionSwitcher bodyCollisionSwitcher,
    ClientGameBackground clientGameBackground,
    IEffectsPool effectsPool,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    ILoadingPreMatchScreenManager loadingPreMatchScreenHandler,
    IPingCounter pingCounter,
    IClientCallbacks clientCallbacks,
    IBRCountdownTimerSystem countdown,
    CountdownPreMatchClientSettings countdownSettings,
    BRMatchSettings matchSettings,
    ITutorialManager tutorialManager,
    NewcomerHints newcomerHints,
    PlayersContainer playersContainer,
    OnlineMatchExit exit,
    UIManager uiManager) : GameSceneTerminateState
{
    private const string Tag = nameof(BRLobbyState);

    /// <summary>
    /// Set by the handler that deals with the loss of the connection, so that a network shutdown
    /// that follows does not report it and show a dialog a second time.
    /// </summary>
    private bool _isAlreadyDisconnected;
    /// <summary>
    /// Read by CloseLoadingViewIfNeeded alone; while it is false, OnStop still drops the exit
    /// button's handler but leaves the view up.
    /// </summary>
    private bool _needCloseLoadingView = true;
    private bool _isCountdownScreenShown;

    public override void OnStart()
    {
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        clientCallbacks.OnNetworkShutdownBegin += ClientCallbacks_OnNetworkShutdownBegin;
        BRCallbacksClient.OnMatchStarted += BRCallbacksClient_OnMatchStarted;
        BRCallbacksClient.OnBRServerUpdatePlayersReady += loadingPreMatchScreenHandler.SetCurrentPlayersReadyCount;
        countdown.OnCountdownTimerStarted += loadingPreMatchScreenHandler.ShowCountdown;
        countdown.OnCountdownTimerUpdated += Countdown_OnCountdownTimerUpdated;

        // The search before the join took its own while: the wait that the lobby tells of starts here.
        loadingPreMatchScreenHandler.RestartTimeCounter(UsualWait(matchSettings));
        if (tutorialManager.GetCurrentConsistentTutorialType() != TutorialType.RealBattle)
        {
            loadingPreMatchScreenHandler.SetExitButtonVisible(true);
        }

        loadingPreMatchScreenHandler.SetPlayersReadyVisible(true);
        loadingPreMatchScreenHandler.OnExitButtonClicked += LoadingView_OnExitButtonClicked;
        effectsPool.PreLoad();
        clientGameBackground.EnableInGameBackground(true);
        clientGameBackground.EnableBRZone(false);
        bodyCollisionSwitcher.SetTriggersIgnore(true);
        SetUpNewcomerHints();
        pingCounter.StartCounting();
        analyticStatistics.ResetPingValues();
        analyticStatistics.StartLobby(Now);
        exitGameSystemClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(AnalyticsScreenType.PreMatch);
    }

    public override void OnStop()
    {
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        clientCallbacks.OnNetworkShutdownBegin -= ClientCallbacks_OnNetworkShutdownBegin;
        BRCallbacksClient.OnMatchStarted -= BRCallbacksClient_OnMatchStarted;
        BRCallbacksClient.OnBRServerUpdatePlayersReady -= loadingPreMatchScreenHandler.SetCurrentPlayersReadyCount;
        countdown.OnCountdownTimerStarted -= loadingPreMatchScreenHandler.ShowCountdown;
        countdown.OnCountdownTimerUpdated -= Countdown_OnCountdownTimerUpdated;
        CloseLoadingViewIfNeeded();
        analyticStatistics.StopLobby();
        exitGameSystemClient.Dispose();
        uiManager.CloseScreen(UIMainScreenId.CountdownPreMatch);
    }

    /// <summary>The seconds from a join to the match, when the room does not fill up before.</summary>
    internal static int UsualWait(BRMatchSettings settings) =>
        (int)MathF.Ceiling(settings.TimeToForceStart) + settings.CountdownTimeMax;

    /// <summary>The player is here already, so its inventory is handed to the hints that it is due.</summary>
    private void SetUpNewcomerHints()
    {
        newcomerHints.Prepare();
        // The tutorial must still be due, and the local player must exist with a client inventory.
        // Otherwise the pointer is skipped without an error, as it is when the pointer manager has
        // no instance.
        if (UITutorialPointerManager.ShouldCreateActiveEffectsTutorial()
            && playersContainer.GetLocalPlayer()?.PlayerInventoryClient is { } inventory)
        {
            UITutorialPointerManager.Instance?.SetupActiveEffectsTutorial(inventory);
        }
    }

    /// <summary>
    /// May run more than once in a state's life: from the countdown, from a server stop and from
    /// OnStop. Removing a handler that is already gone does nothing, but the flag stays true after
    /// a close, so CloseView can be called again.
    /// </summary>
    private void CloseLoadingViewIfNeeded()
    {
        loadingPreMatchScreenHandler.OnExitButtonClicked -= LoadingView_OnExitButtonClicked;
        if (_needCloseLoadingView)
        {
            loadingPreMatchScreenHandler.CloseView();
        }
    }

    /// <summary>
    /// The number goes to the loading view on each tick, even after the screens have switched. With
    /// a threshold of 10, a first tick of 8 already opens the countdown screen, and 7 only updates
    /// the number.
    /// </summary>
    private void Countdown_OnCountdownTimerUpdated(int secondsLeft)
    {
        loadingPreMatchScreenHandler.ShowCountdown(secondsLeft);
        if (!_isCountdownScreenShown && secondsLeft <= countdownSettings.CountdownTimeToShowScreen)
        {
            _isCountdownScreenShown = true;
            uiManager.ShowScreen(UIMainScreenId.CountdownPreMatch);
            // From here on the loading view's exit button no longer reaches this state.
            CloseLoadingViewIfNeeded();
        }
    }

    /// <summary>
    /// Unlike Exit, this neither cleans the effects pool nor stops the ping counter before the game
    /// state takes over.
    /// </summary>
    private void BRCallbacksClient_OnMatchStarted()
    {
        bodyCollisionSwitcher.SetTriggersIgnore(false);
        Report(AnalyticsEventState.Success);
        GameStateMachine.ChangeState(GameSceneStateId.Game);
    }

    /// <summary>
    /// Only asks for the exit; the report and the change of state are left to the
    /// OnPlayerDisconnected handler.
    /// </summary>
    private void LoadingView_OnExitButtonClicked() => exitGameSystemClient.ExitGame(ExitGameStatus.Leave);

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status)
    {
        GameLogger.Log($"{Tag}, OnPlayerDisconnected: status <{status}>");

        // The overlay stays until the menu is back, and hides the level being taken down.
        _needCloseLoadingView = false;
        if (status == DisconnectionStatus.PlayerLeaveGame)
        {
            Report(AnalyticsEventState.Leave);
        }
        else if (status == DisconnectionStatus.ServerStopped)
        {
            // The player chooses what follows; the overlay goes, since the dialog is the lobby's last word.
            Report(AnalyticsEventState.Disconnected);
            // The return below skips Exit, so the state goes on until the player answers the
            // dialog. The flag is set now because a network shutdown in the meantime would
            // otherwise put up a second dialog and leave at once.
            _isAlreadyDisconnected = true;
            _needCloseLoadingView = true;
            CloseLoadingViewIfNeeded();
            var searchAgain = WhileRunning(() => Exit(isSearchingAgain: true));
            uiManager.ShowDialog(
                SearchDialogs.Screen, SearchDialogs.ServerStoppedBeforeMatch(WhileRunning(Exit), searchAgain));
            return;
        }
        else
        {
            Report(AnalyticsEventState.Disconnected);
            dialogFactory.ShowDisconnectionDialog(status, null);
        }

        _isAlreadyDisconnected = true;
        Exit();
    }

    private void ClientCallbacks_OnNetworkShutdownBegin()
    {
        // The exit system may have told of the loss already, with a status of its own. The rest
        // covers a shutdown that came without one, hence Unknown.
        if (_isAlreadyDisconnected)
        {
            return;
        }

        _isAlreadyDisconnected = true;
        Report(AnalyticsEventState.Disconnected);
        dialogFactory.ShowDisconnectionDialog(DisconnectionStatus.Unknown, null);
        Exit();
    }

    /// <summary>
    /// Takes no parameter, so that it can be passed to WhileRunning as it stands; it leaves without
    /// a new search.
    /// </summary>
    private void Exit() => Exit(isSearchingAgain: false);

    private void Exit(bool isSearchingAgain)
    {
        effectsPool.Clean();
        pingCounter.StopCounting();
        if (isSearchingAgain)
        {
            exit.SearchAgain();
        }
        else
        {
            GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
        }
    }

    private void Report(AnalyticsEventState result) => analyticsSystem.LogBattleStartEvent(
        BattleStartReport.From(analyticStatistics, result, Now) with { MatchId = analyticStatistics.MatchId });
}
