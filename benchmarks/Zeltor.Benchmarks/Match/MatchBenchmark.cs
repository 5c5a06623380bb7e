using Zeltor.Testing;
using Zuzared.Engine;

namespace Zeltor.Benchmarks.Match;

/// <summary>
/// Lets the bots of the lowest league play whole matches, one after another in one game, first among themselves and
/// then against a careful newcomer.
/// </summary>
internal sealed class MatchBenchmark : IBenchmark
{
    private const int Matches = 10;
    private const int NewcomerMatches = 8;

    public string Name => "match";

    public void Run(Report report)
    {
        using var game = GameDriver.LaunchToMenu();
        var matches = new List<BotMatch>();
        var heaps = new List<long>();
        var warnings = 0;
        for (var i = 0; i < Matches; i++)
        {
            matches.Add(BotMatch.Play(game));

            // Back in the menu for a moment, the engine lets go of what the match's last frame stopped. The driver's
            // copy of the log is no part of the game.
            game.RunFor(1f);
            warnings += WriteWarnings(game.Log);
            game.ForgetLog();
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        var seconds = matches.Select(match => match.Seconds).Order().ToArray();
        report.Add("times_real_time", seconds.Sum() / matches.Sum(match => match.RealTime.TotalSeconds));
        report.Add("bytes_per_frame", matches.Sum(match => match.AllocatedBytes) / matches.Sum(match => match.Frames));
        report.Add("heap_growth_percent", 100.0 * (heaps[^1] - heaps[1]) / heaps[1]);
        report.Add("median_match_seconds", (seconds[(Matches / 2) - 1] + seconds[Matches / 2]) / 2);
        report.Add("eaten_share", (double)matches.Sum(match => match.Eaten) / matches.Sum(match => match.Eliminated));
        report.Add("unfinished_matches", matches.Count(match => !match.IsFinished));
        report.Add("warnings", warnings);

        var newcomer = Enumerable.Range(0, NewcomerMatches).Select(_ => NewcomerMatch.Play(game)).ToList();
        var lives = newcomer.Select(match => match.Seconds).Order().ToArray();
        report.Add("newcomer_median_seconds", (lives[(NewcomerMatches / 2) - 1] + lives[NewcomerMatches / 2]) / 2);
        report.Add("newcomer_shortest_seconds", lives[0]);
        report.Add("newcomer_survived_matches", newcomer.Count(match => match.IsSurvived));
    }

    // To the error stream, so that the figures stay apart and a run can be searched for what went wrong.
    private static int WriteWarnings(IReadOnlyList<LogEntry> log)
    {
        var warnings = log.Where(entry => entry.Severity == LogSeverity.Warning).ToList();
        warnings.ForEach(entry => Console.Error.WriteLine($"warning: {entry.Text}"));
        return warnings.Count;
    }
}
