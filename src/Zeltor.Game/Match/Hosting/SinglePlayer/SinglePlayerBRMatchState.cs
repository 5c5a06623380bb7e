/*
 * Runs the single-player match by starting the host systems and then the client systems around the
 * local player. The state moves on by itself when the exit system reports a disconnection: Leave
 * logs the battle's end, resets the spawn area and changes to the disconnection state. OnStop
 * detaches the handler and stops what OnStart set going.
 */
using Zeltor.Analytics;
using Zeltor.Match.View;

namespace Zeltor.Match.Hosting;

/// <summary>The running match: starts the host's systems and then the client's, and stops both at its end.</summary>
public sealed class SinglePlayerBRMatchState(
    MatchHostSystems hostSystems,
    MatchClientSystems clientSystems,
    PlayersContainer playersContainer,
    ISinglePlayerNetworkLauncher launcher,
    IExitGameSystemClient exitGameSystemClient,
    IBushSizeCheckSystemClient bushSizeCheckSystemClient,
    ClientGameBackground clientGameBackground,
    LevelSettings levelSettings,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics) : SinglePlayerTerminateState
{
    /// <summary>
    /// Read while the state is being built, so the local player must already be in the container by
    /// then. Keeping it gives OnStop the same player that OnStart used.
    /// </summary>
    private readonly ZeltorPlayer _localPlayer = playersContainer.GetLocalPlayer()!;

    public override void OnStart()
    {
        SoundManager.Instance.Play(SoundType.SFX.GameStart);
        GamePrefs.IncrementNumberOfGamesStarted();
        // Read after the increment, so that the number copied to the account counts this match
        // too.
        AccountPrefs.SetActualNumberOfGamesStarted(GamePrefs.GetNumberOfGamesStarted());
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        bushSizeCheckSystemClient.Start(_localPlayer);
        exitGameSystemClient.Prepare();
        hostSystems.Start(_localPlayer, launcher.MatchId);
        clientSystems.Start(_localPlayer);
        analyticsSystem.SendScreenChangeEvent(IsEventMatch ? AnalyticsScreenType.EventMatch : AnalyticsScreenType.Match);
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrMatch);
        clientGameBackground.EnableInGameBackground(true);
    }

    public override void OnStop()
    {
        hostSystems.Stop();
        clientSystems.Stop(_localPlayer);
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        bushSizeCheckSystemClient.Terminate();
        exitGameSystemClient.Dispose();
    }

    /// <summary>
    /// The status is not looked at: every disconnection that arrives here is logged as Leave.
    /// </summary>
    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Leave();

    private void Leave()
    {
        analyticsSystem.LogBattleEndEvent(
            BattleEndReport.From(analyticStatistics, AnalyticsEventState.Leave, Now) with { MatchId = launcher.MatchId });
        levelSettings.ResetSpawnArea();
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
    }
}
