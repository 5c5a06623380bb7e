using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <summary>
/// Straight back into the match that the player dropped out of: it connects to that room alone, and enters the match
/// once the server has handed back the player's cells and said that the match runs. The lobby, the boosters and the
/// rest of what comes before a new match stay behind. A player who gave its place up goes back only to leave, as the
/// match's own Leave does, and then on to the menu. A room that refuses, or a window that passes, ends the way back
/// with the words that the match went on without the player; a server that never answered is told as such, since
/// nothing is known of a match that it may have taken down with it.
/// </summary>
public sealed class GameReconnectionState(
    LastMatchRoom lastRoom,
    MatchJoinToken joinToken,
    INetworkLauncherClient networkLauncherClient,
    IClientCallbacks clientCallbacks,
    IExitGameSystemClient exitGameSystemClient,
    ILoadingPreMatchScreenManager loadingView,
    PlayerBodyCollisionSwitcher bodyCollisionSwitcher,
    CameraParametersReporter cameraParametersReporter,
    IBRCountdownTimerSystem brCountdownTimerSystem,
    LocalPlayerFactoryClient localPlayerFactoryClient,
    MatchReturnOffer returnOffer,
    OnlineMatchExit exit,
    UIManager uiManager) : GameSceneTerminateState
{
    private const string Tag = nameof(GameReconnectionState);

    private bool _isGivingUp;
    private bool _hasPlayer;
    private bool _hasMatchStarted;
    private bool _isOver;

    public override void OnStart()
    {
        _isGivingUp = lastRoom.IsGivingUp;
        GameLogger.Log($"{Tag}: back to <{lastRoom.Server}>, <{lastRoom.SecondsToReturn}> s left, "
            + $"giving up <{_isGivingUp}>");
        lastRoom.TakeReturn();
        networkLauncherClient.OnConnectFailed += NetworkLauncher_OnConnectFailed;
        clientCallbacks.OnPlayerStarted += ClientCallbacks_OnPlayerStarted;
        BRCallbacksClient.OnMatchStarted += BRCallbacksClient_OnMatchStarted;
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        loadingView.ShowView(needTopTexts: false);
        loadingView.SetHeader(LocalizationDataBase.Text(_isGivingUp ? "loading.leaving" : "loading.reconnection"));

        // The player has already chosen the menu, and the window bounds the wait.
        loadingView.SetExitButtonVisible(!_isGivingUp);
        if (!_isGivingUp)
        {
            InputManager.OnInputBack += Leave;
            loadingView.OnExitButtonClicked += Leave;
        }

        exitGameSystemClient.Prepare();
        brCountdownTimerSystem.Prepare();
        localPlayerFactoryClient.Prepare();
        networkLauncherClient.StartReturn(joinToken.Create());
    }

    public override void OnStop()
    {
        networkLauncherClient.OnConnectFailed -= NetworkLauncher_OnConnectFailed;
        clientCallbacks.OnPlayerStarted -= ClientCallbacks_OnPlayerStarted;
        BRCallbacksClient.OnMatchStarted -= BRCallbacksClient_OnMatchStarted;
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        InputManager.OnInputBack -= Leave;
        loadingView.OnExitButtonClicked -= Leave;
        loadingView.CloseView();
        exitGameSystemClient.Dispose();
    }

    private void ClientCallbacks_OnPlayerStarted(ZeltorPlayer player)
    {
        if (_isGivingUp)
        {
            GameLogger.Log($"{Tag}: the room gave the cells back, and is told that the player leaves");
            exitGameSystemClient.ExitGame(ExitGameStatus.Leave);
            return;
        }

        _hasPlayer = true;
        cameraParametersReporter.SendCameraParameters();
        EnterWhenReady();
    }

    private void BRCallbacksClient_OnMatchStarted()
    {
        _hasMatchStarted = true;
        EnterWhenReady();
    }

    /// <summary>The server gives back the cells and then tells that the match runs; either may be read first.</summary>
    private void EnterWhenReady()
    {
        if (_hasPlayer && _hasMatchStarted && !_isOver)
        {
            _isOver = true;
            bodyCollisionSwitcher.SetTriggersIgnore(false);
            GameStateMachine.ChangeState(GameSceneStateId.Game);
        }
    }

    private void NetworkLauncher_OnConnectFailed()
    {
        if (!networkLauncherClient.HasAnyServerAnswered)
        {
            GameLogger.Log($"{Tag}: the room's server did not answer");
            TellServerSilent();
            return;
        }

        GameLogger.Log($"{Tag}: the room did not take the player back");
        TellWentOn();
    }

    /// <summary>The player chooses a new search or the menu; the room is forgotten, as a stopped server's is.</summary>
    private void TellServerSilent()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        lastRoom.Forget();
        loadingView.CloseView();
        uiManager.ShowDialog(
            SearchDialogs.Screen,
            SearchDialogs.ServerSilent(WhileRunning(LeaveNow), WhileRunning(exit.SearchAgain)));
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status)
    {
        GameLogger.Log($"{Tag}, OnPlayerDisconnected: status <{status}>");
        if (_isOver)
        {
            return;
        }

        if (_isGivingUp && status == DisconnectionStatus.PlayerLeaveGame)
        {
            _isOver = true;
            LeaveNow();
            return;
        }

        if (status == DisconnectionStatus.ServerStopped)
        {
            _isOver = true;
            loadingView.CloseView();
            uiManager.ShowDialog(
                SearchDialogs.Screen,
                SearchDialogs.ServerStopped(WhileRunning(LeaveNow), WhileRunning(exit.SearchAgain)));
            return;
        }

        TellWentOn();
    }

    private void TellWentOn()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        loadingView.CloseView();
        returnOffer.ShowWentOn(WhileRunning(LeaveNow), _isGivingUp);
    }

    /// <summary>The player gives the way back up.</summary>
    private void Leave()
    {
        if (!_isOver)
        {
            _isOver = true;
            LeaveNow();
        }
    }

    private void LeaveNow()
    {
        lastRoom.Forget();
        GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
    }
}
