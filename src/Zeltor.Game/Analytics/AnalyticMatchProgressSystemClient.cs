/*
 * Sends battle progress reports from a routine on the host: one before the first wait, then one
 * after each wait of 30 seconds, until Stop. A report joins the FPS and ping averages with the
 * player's mass, leaderboard place and battle statistics. Prepare belongs before Start, because
 * Start does not start the two meters, while Stop does stop them.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Analytics;

/// <summary>Reports how the match stands when it starts, and every 30 seconds after.</summary>
public sealed class AnalyticMatchProgressSystemClient(
    CoroutineHandler routineHost,
    IAnalyticsSystem analyticsSystem,
    ILeaderboardClient leaderboard,
    IAnalyticStatistics statistics,
    IFpsCalculator fpsCalculator,
    IPingCalculator pingCalculator)
{
    private const float SendRateInSeconds = 30f;

    private Routine? _sender;

    /// <summary>Starts the meters, so that the first report has something to say.</summary>
    public void Prepare()
    {
        fpsCalculator.StartCount();
        pingCalculator.StartCount();
    }

    public void Start()
    {
        // A repeated Start replaces the running routine, so that two of them do not report side by
        // side.
        _sender?.Stop();
        _sender = routineHost.StartRoutine(SendReports());
    }

    public void Stop()
    {
        _sender?.Stop();
        fpsCalculator.StopCount();
        pingCalculator.StopCount();
    }

    private IEnumerator<Wait> SendReports()
    {
        var startTime = routineHost.Clock.Time;
        while (true)
        {
            analyticsSystem.LogBattleProgressEvent(new BattleProgressReport(
                (int)(routineHost.Clock.Time - startTime),
                fpsCalculator.AvgFps,
                pingCalculator.AvgPing,
                statistics.CurrentPlayerMass,
                leaderboard.CurrentPlace,
                leaderboard.TotalPlayersCount,
                statistics.BattleType,
                statistics.WinStreakCount));
            // The meters are reset after their averages are read, so that the next report does not
            // carry this interval's samples.
            fpsCalculator.Reset();
            pingCalculator.Reset();
            yield return Wait.Seconds(SendRateInSeconds);
        }
    }
}
