using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.Content;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;
using Zeltor.Meta;

namespace Zeltor.Match.Online;

/// <summary>
/// Checks the internet and the build, then lets the launcher find a room on a match server. It ends when the server
/// hands this client its player; every failure is told in a dialog and leads out of the match.
/// </summary>
public sealed class GameConnectionState(
    MatchJoinToken joinToken,
    IClientCallbacks clientCallbacks,
    INetworkLauncherClient networkLauncherClient,
    IExitGameSystemClient exitGameSystemClient,
    IDialogFactory dialogFactory,
    INetworkReachabilityCheckerSystem networkReachabilityCheckerSystem,
    IBuildVersionCheckerClient buildVersionCheckerClient,
    IBuildVersionUpdater buildVersionUpdater,
    IAnalyticStatistics analyticStatistics,
    IAnalyticsSystem analyticsSystem,
    ILoadingPreMatchScreenManager loadingPreMatchScreenHandler,
    CameraParametersReporter cameraParametersReporter,
    IPlayerAvatarPicker playerAvatarPicker,
    IBRCountdownTimerSystem brCountdownTimerSystem,
    LocalPlayerFactoryClient localPlayerFactoryClient,
    SceneLoader sceneLoader,
    BRMatchSettings matchSettings,
    UIManager uiManager) : GameSceneTerminateState
{
    private const string Tag = nameof(GameConnectionState);

    private bool _isLeaving;
    private bool _hasSearchEnded;
    private bool _isStallShown;

    /// <summary>What the open dialog tells of the search, the moment (unscaled) it counts down to, and its words.</summary>
    private SearchStall? _shownStall;
    private float _opensAt;
    private string _shownDescription = "";

    public override void OnStart()
    {
        var avatar = playerAvatarPicker.GetCurrentAvatar();
        analyticStatistics.SetBattleType(BattleType.Online);
        analyticStatistics.SetCurrentCellLevel(avatar?.Level ?? 0);
        analyticsSystem.LogToBattleClickEvent(avatar?.Id, BattleType.Online);
        networkLauncherClient.OnConnectFailed += NetworkLauncher_OnConnectFailed;
        networkLauncherClient.OnSearchStalled += NetworkLauncher_OnSearchStalled;
        clientCallbacks.OnPlayerStarted += ClientCallbacks_OnPlayerStarted;
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        networkReachabilityCheckerSystem.OnStatusChanged += Reachability_OnStatusChanged;
        InputManager.OnInputBack += InputManager_OnInputBack;

        ShowSearch();
        loadingPreMatchScreenHandler.OnExitButtonClicked += InputManager_OnInputBack;

        // A server may drop this player before the lobby, for its avatar, its name or a second device.
        exitGameSystemClient.Prepare();
        analyticStatistics.StartSearchingGame(Now);
        if (networkReachabilityCheckerSystem.IsInternetReachable())
        {
            CheckBuildVersion();
        }
        else
        {
            var leave = WhileRunning(Leave);
            ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(leave, leave));
        }

        networkReachabilityCheckerSystem.StartContinuousCheck();
        brCountdownTimerSystem.Prepare();
        localPlayerFactoryClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(AnalyticsScreenType.Loading);
    }

    /// <summary>A time in the open dialog's words counts down to the moment that the servers named.</summary>
    public override void Tick()
    {
        if (!_isStallShown || _shownStall is not { OpensInSeconds: > 0 } stall)
        {
            return;
        }

        var description = SearchDialogs.StalledDescription(stall, _opensAt - GameStateMachine.Clock.UnscaledTime);
        if (description != _shownDescription && uiManager.IsDialogOpen(SearchDialogs.Screen))
        {
            ShowStall(stall);
        }
    }

    public override void OnStop()
    {
        analyticStatistics.StopSearchingGame();
        networkReachabilityCheckerSystem.StopContinuousCheck();
        networkLauncherClient.OnConnectFailed -= NetworkLauncher_OnConnectFailed;
        networkLauncherClient.OnSearchStalled -= NetworkLauncher_OnSearchStalled;
        clientCallbacks.OnPlayerStarted -= ClientCallbacks_OnPlayerStarted;
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        networkReachabilityCheckerSystem.OnStatusChanged -= Reachability_OnStatusChanged;
        InputManager.OnInputBack -= InputManager_OnInputBack;
        loadingPreMatchScreenHandler.OnExitButtonClicked -= InputManager_OnInputBack;
        exitGameSystemClient.Dispose();
    }

    private void CheckBuildVersion() => buildVersionCheckerClient.CheckCurrentVersionState(WhileRunning<
        BuildVersionStateClient>(state =>
    {
        GameLogger.Log($"{Tag}, CheckBuildVersion: <{state}>");
        switch (state)
        {
            case BuildVersionStateClient.Actual or BuildVersionStateClient.NotActualButCanBePlayed:
                StartConnection();
                break;
            case BuildVersionStateClient.Deprecated:
                ShowDialog(
                    UIDialogScreenId.MustUpdateVersion, new UIDialogParameters(WhileRunning(UpdateBuild), null));
                break;
            default:
                ShowDialog(
                    UIDialogScreenId.MetaServerError,
                    new UIDialogParameters(WhileRunning(CheckBuildVersion), WhileRunning(Leave)));
                break;
        }
    }));

    private void UpdateBuild()
    {
        buildVersionUpdater.UpdateBuildVersion();
        Leave();
    }

    private void StartConnection() => networkLauncherClient.StartConnection(joinToken.Create());

    /// <summary>The overlay of a search, over whatever dialog told why the search had found nothing so far.</summary>
    private void ShowSearch()
    {
        if (_isStallShown)
        {
            _isStallShown = false;
            uiManager.CloseDialog(SearchDialogs.Screen);
        }

        // A search may last long, and the player should see from its start how to give it up.
        loadingPreMatchScreenHandler.ShowView(needTopTexts: true);
        loadingPreMatchScreenHandler.SetExitButtonVisible(true);
        loadingPreMatchScreenHandler.RestartTimeCounter(BRLobbyState.UsualWait(matchSettings));
    }

    private void ClientCallbacks_OnPlayerStarted(ZeltorPlayer player)
    {
        // A server that has come up while the player read why there was none is joined all the same.
        if (_isStallShown)
        {
            ShowSearch();
        }

        cameraParametersReporter.SendCameraParameters();
        GameStateMachine.ChangeState(GameSceneStateId.BRLobby);
    }

    private void NetworkLauncher_OnConnectFailed()
    {
        Report(AnalyticsEventState.RoomNotFound);
        _hasSearchEnded = true;
        if (_isStallShown)
        {
            _isStallShown = false;
            uiManager.CloseDialog(SearchDialogs.Screen);
        }

        // The player chooses: the menu, or a new search in a new scene, since this one's network is down. Servers
        // that are all down, or all playing, call for other words than rooms that are full.
        var (leave, searchAgain) = (WhileRunning(Leave), WhileRunning(SearchAgain));
        ShowDialog(
            SearchDialogs.Screen,
            networkLauncherClient.LastRoundStall is { } stall ? SearchDialogs.Ended(stall, leave, searchAgain)
            : networkLauncherClient.HasAnyServerAnswered ? SearchDialogs.NotFound(leave, searchAgain)
            : SearchDialogs.NoServer(leave, searchAgain));
    }

    private void NetworkLauncher_OnSearchStalled(SearchStall stall)
    {
        GameLogger.Log($"{Tag}, OnSearchStalled: <{stall}>");
        _opensAt = GameStateMachine.Clock.UnscaledTime + stall.OpensInSeconds;
        ShowStall(stall);
    }

    private void ShowStall(SearchStall stall)
    {
        var dialog = SearchDialogs.Stalled(
            stall, _opensAt - GameStateMachine.Clock.UnscaledTime, WhileRunning(Leave), WhileRunning(SearchAgain));
        TellWhyNoRoomYet(dialog);
        (_shownStall, _shownDescription) = (stall, dialog.Description ?? "");
    }

    /// <summary>
    /// The search goes on behind the dialog, which tells the player early what the time-out would; words told again
    /// change in the dialog that is open.
    /// </summary>
    private void TellWhyNoRoomYet(UIDialogParameters dialog)
    {
        _shownStall = null;
        if (_isStallShown && uiManager.IsDialogOpen(SearchDialogs.Screen))
        {
            uiManager.UpdateDialog(SearchDialogs.Screen, dialog);
            return;
        }

        _isStallShown = true;
        ShowDialog(SearchDialogs.Screen, dialog);
    }

    private void SearchAgain()
    {
        if (!_hasSearchEnded)
        {
            // The dialog has closed itself; the search that is still under way starts over.
            _isStallShown = false;
            ShowSearch();
            networkLauncherClient.RestartSearch();
            return;
        }

        _isLeaving = true;
        loadingPreMatchScreenHandler.ShowView(needTopTexts: true);
        sceneLoader.LoadSceneAsync(SceneNames.OnlineMatch, isStartOnLoad: true);
    }

    private void InputManager_OnInputBack()
    {
        Report(AnalyticsEventState.Canceled);
        Leave();
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status)
    {
        Report(AnalyticsEventState.Disconnected);
        if (status == DisconnectionStatus.ServerStopped)
        {
            // Stopped as it let this player in: the search that it ended can go on elsewhere.
            TellWhyNoRoomYet(SearchDialogs.ServerStoppedBeforeMatch(WhileRunning(Leave), WhileRunning(SearchAgain)));
            return;
        }

        loadingPreMatchScreenHandler.CloseView();
        dialogFactory.ShowDisconnectionDialog(status, WhileRunning(Leave));
    }

    private void Reachability_OnStatusChanged(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable)
        {
            ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters());
            Report(AnalyticsEventState.InternetLost);
            Leave();
        }
    }

    private void Leave()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
        loadingPreMatchScreenHandler.CloseView();
    }

    /// <summary>Shows a dialog in place of the loading view, which would cover it.</summary>
    private void ShowDialog(UIDialogScreenId dialog, UIDialogParameters parameters)
    {
        loadingPreMatchScreenHandler.CloseView();
        uiManager.ShowDialog(dialog, parameters);
    }

    private void Report(AnalyticsEventState result) => analyticsSystem.LogBattleStartEvent(
        BattleStartReport.From(analyticStatistics, result, Now) with { MatchId = "", AveragePing = 0f });
}
