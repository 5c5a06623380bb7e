using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Meta;

namespace Zeltor.Match.Online;

/// <summary>
/// The match, played on the server: starts what shows and measures it for the local player, and leaves for the
/// result when the server reports this player's end, or for the menu when the player leaves. A lost line keeps the
/// match behind the offer to go straight back into it, while its room holds the player's place.
/// </summary>
public sealed class GameState(
    PlayersContainer playersContainer,
    IClientCallbacks clientCallbacks,
    IEffectsPool effectsPool,
    BRZoneManagerClient bRZoneManagerClient,
    ClientGameBackground clientGameBackground,
    ILeaderboardClient leaderboardClient,
    IBushSizeCheckSystemClient bushSizeCheckSystemClient,
    MatchClientSystems matchClientSystems,
    IAdLevelIncreaser adLevelIncreaser,
    IPingCounter pingCounter,
    IExitGameSystemClient exitGameSystemClient,
    IGameOverHandlerClient gameOverHandlerClient,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    AvatarDataContainer avatarDataContainer,
    OnlineMatchExit exit,
    LastMatchRoom lastRoom,
    MatchReturnOffer returnOffer,
    UIManager uiManager) : GameSceneTerminateState
{
    private readonly ZeltorPlayer _localPlayer = playersContainer.GetLocalPlayer()!;
    private bool _needTerminateBrZoneManager = true;
    private bool _isAlreadyDisconnected;

    public override void OnStart()
    {
        GameLogger.Log($"GameState Start, returned <{lastRoom.HasReturned}>");

        // A player back from a drop goes on with the match that it had started.
        if (!lastRoom.HasReturned)
        {
            SoundManager.Instance.Play(SoundType.SFX.GameStart);
            GamePrefs.IncrementNumberOfGamesStarted();
            AccountPrefs.SetActualNumberOfGamesStarted(GamePrefs.GetNumberOfGamesStarted());
        }

        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        clientCallbacks.OnNetworkShutdownBegin += ClientCallbacks_OnNetworkShutdownBegin;
        if (!effectsPool.IsPreLoaded)
        {
            effectsPool.PreLoad();
        }

        SoundManager.Instance.PlayInGameMusicFromRandomSong();
        bushSizeCheckSystemClient.Start(_localPlayer);
        BRCallbacksClient.OnBRGameOver += BRCallbacksClient_OnBRGameOver;

        // The result is streamed right after the game over, maybe before the next state has started.
        gameOverHandlerClient.Prepare();
        leaderboardClient.Start();

        // The collection as the match finds it, so that what the match unlocks can be told apart afterwards.
        avatarDataContainer.CreateCachedAvatars();
        matchClientSystems.Start(_localPlayer);
        analyticStatistics.StopSearchingGame();
        pingCounter.StartCounting();
        analyticStatistics.ResetPingValues();
        clientGameBackground.EnableInGameBackground(true);
        clientGameBackground.EnableBRZone(true);
        exitGameSystemClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(AnalyticsScreenType.Match);
    }

    public override void OnStop()
    {
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        clientCallbacks.OnNetworkShutdownBegin -= ClientCallbacks_OnNetworkShutdownBegin;
        effectsPool.Clean();
        BRCallbacksClient.OnBRGameOver -= BRCallbacksClient_OnBRGameOver;
        gameOverHandlerClient.Dispose();
        if (_needTerminateBrZoneManager)
        {
            bRZoneManagerClient.Terminate();
            clientGameBackground.EnableInGameBackground(false);
            clientGameBackground.EnableBRZone(false);
        }

        leaderboardClient.Terminate();
        bushSizeCheckSystemClient.Terminate();
        matchClientSystems.Stop(_localPlayer);
        exitGameSystemClient.Dispose();
        returnOffer.Dispose();
    }

    private void BRCallbacksClient_OnBRGameOver()
    {
        adLevelIncreaser.IncrementGameEndedCount();

        // The result is drawn over the arena, and the game-over state ends the zone.
        _needTerminateBrZoneManager = false;
        GameStateMachine.ChangeState(GameSceneStateId.GameOver);
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status)
    {
        GameLogger.Log($"GameState, ExitGameSystemClient_OnPlayerDisconnected: disconnectionStatus <{status}>");
        if (status == DisconnectionStatus.PlayerLeaveGame)
        {
            GoToDisconnection();
        }
        else if (status == DisconnectionStatus.ServerStopped)
        {
            TellServerStopped();
        }
        else if (status is DisconnectionStatus.Unknown or DisconnectionStatus.ConnectionInterrupted)
        {
            OfferReturn(connection?.LastHeardAt);
        }
        else
        {
            DisconnectByInternetConnection();
        }
    }

    private void ClientCallbacks_OnNetworkShutdownBegin()
    {
        GameLogger.Log("GameState, ClientCallbacks_OnNetworkShutdownBegin");
        OfferReturn(lastHeardAt: null);
    }

    /// <summary>
    /// The line broke: the server keeps the player's cells for a while, and the player chooses between going back and
    /// the menu. The match stays behind the dialog until then.
    /// </summary>
    private void OfferReturn(float? lastHeardAt)
    {
        GameLogger.Log($"GameState, OfferReturn: isAlreadyDisconnected <{_isAlreadyDisconnected}>");
        if (_isAlreadyDisconnected)
        {
            return;
        }

        _isAlreadyDisconnected = true;
        lastRoom.MarkDropped(lastHeardAt ?? GameStateMachine.Clock.UnscaledTime);
        returnOffer.Show(WhileRunning(exit.ReturnToMatch), WhileRunning(GiveUpMatch), WhileRunning(ToMenu));
    }

    /// <summary>
    /// The player chose the menu over the match: the room is told, while it still holds the place, and otherwise the
    /// player learns that its cells play on.
    /// </summary>
    private void GiveUpMatch()
    {
        if (lastRoom.Rejoinable is null)
        {
            returnOffer.ShowWentOn(WhileRunning(ToMenu), hasGivenUp: true);
            return;
        }

        exit.GiveUpMatch();
    }

    /// <summary>Play searches anew, rather than taking the player back to the match.</summary>
    private void ToMenu()
    {
        lastRoom.Forget();
        GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
    }

    private void DisconnectByInternetConnection()
    {
        GameLogger.Log("GameState, DisconnectByInternetConnection: isAlreadyDisconnected "
            + $"<{_isAlreadyDisconnected}>");
        if (_isAlreadyDisconnected)
        {
            return;
        }

        uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters());
        GoToDisconnection();
    }

    /// <summary>
    /// Nobody's line is at fault, and the player chooses what follows: the match stays behind the dialog until then,
    /// and nothing else that the closing line brings is told.
    /// </summary>
    private void TellServerStopped()
    {
        if (_isAlreadyDisconnected)
        {
            return;
        }

        _isAlreadyDisconnected = true;
        uiManager.ShowDialog(
            SearchDialogs.Screen,
            SearchDialogs.ServerStopped(
                WhileRunning(() => GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection)),
                WhileRunning(exit.SearchAgain)));
    }

    private void GoToDisconnection()
    {
        _isAlreadyDisconnected = true;
        GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
    }
}
