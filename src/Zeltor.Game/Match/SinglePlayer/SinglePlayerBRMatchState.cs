/*
 * Runs the match for the local player and picks one of two ways out. OnStart first subscribes to
 * the ways out, then starts brManager, the host's systems and the client's, which rely on that
 * order. When resultAwaiter is ready, the state moves on to the post-match state; a disconnect, or
 * giving up on a failed request, goes through Leave to GameDisconnection. OnStop serves both ways
 * and releases what OnStart subscribed to.
 */
using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The running match: starts the host's systems and then the client's, and stops both at its end.</summary>
public sealed class SinglePlayerBRMatchState(
    BRManager brManager,
    MatchHostSystems hostSystems,
    MatchClientSystems clientSystems,
    MatchResultAwaiter resultAwaiter,
    ILeaderboardClient leaderboardClient,
    GameEventLauncher gameEventLauncher,
    PlayersContainer playersContainer,
    ISinglePlayerNetworkLauncher launcher,
    IExitGameSystemClient exitGameSystemClient,
    IBushSizeCheckSystemClient bushSizeCheckSystemClient,
    ClientGameBackground clientGameBackground,
    LevelSettings levelSettings,
    AnalyticMatchProgressSystemClient progressReports,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics) : SinglePlayerTerminateState
{
    /// <summary>
    /// Filled when the state is constructed, not in OnStart, so the container must hold the local
    /// player by then. Both OnStart and OnStop use this one reference.
    /// </summary>
    private readonly ZeltorPlayer _localPlayer = playersContainer.GetLocalPlayer()!;

    public override void OnStart()
    {
        SoundManager.Instance.Play(SoundType.SFX.GameStart);
        GamePrefs.IncrementNumberOfGamesStarted();
        AccountPrefs.SetActualNumberOfGamesStarted(GamePrefs.GetNumberOfGamesStarted());
        leaderboardClient.Start();
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        // Listens before StartMatch, so that a game over or a failed upload raised while the
        // systems start is not missed.
        resultAwaiter.Start(onReady: ShowResult, onGivenUp: Leave);
        bushSizeCheckSystemClient.Start(_localPlayer);
        exitGameSystemClient.Prepare();
        brManager.StartMatch();
        hostSystems.Start(_localPlayer, launcher.MatchId);
        clientSystems.Start(_localPlayer);
        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventMatch : AnalyticsScreenType.Match);
        progressReports.Start();
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrMatch);
        gameEventLauncher.StartMatchState();
        clientGameBackground.EnableInGameBackground(true);
    }

    /// <summary>
    /// Does not stop brManager: the match goes on behind the result, and the post-match state stops
    /// it in its own OnStop.
    /// </summary>
    public override void OnStop()
    {
        hostSystems.Stop();
        leaderboardClient.Terminate();
        clientSystems.Stop(_localPlayer);
        resultAwaiter.Stop();
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        bushSizeCheckSystemClient.Terminate();
        exitGameSystemClient.Dispose();
        progressReports.Stop();
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Leave();

    private void ShowResult() => SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.BrPostMatch);

    private void Leave()
    {
        // Taken before the state changes, because OnStop ends these statistics through
        // clientSystems.Stop. The match id comes from the launcher and is added to a copy of the
        // report.
        var report = BattleEndReport.From(analyticStatistics, AnalyticsEventState.Leave, Now);
        analyticsSystem.LogBattleEndEvent(report with { MatchId = launcher.MatchId });
        levelSettings.ResetSpawnArea();
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
    }
}
