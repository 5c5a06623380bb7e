using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared;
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
        var game = GameDriver.LaunchToMenu();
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

        game.Dispose();
        var newcomer = PlayFirstMatches();
        var lives = newcomer.Select(match => match.Seconds).Order().ToArray();
        report.Add("newcomer_median_seconds", (lives[(NewcomerMatches / 2) - 1] + lives[NewcomerMatches / 2]) / 2);
        report.Add("newcomer_shortest_seconds", lives[0]);
        report.Add("newcomer_survived_matches", newcomer.Count(match => match.IsSurvived));
        ReportRivals(report, newcomer);
    }

    // A new account, which has only had the practice: its first match is the guided one, against slowed bots.
    private static List<NewcomerMatch> PlayFirstMatches()
    {
        using var game = GameDriver.Launch(new DriverOptions { IsNewToTutorials = true });
        game.Server.ArrangeNewAccounts(account => account.SetContentShown(TutorialType.CoreMechanic.GetDescription()));
        game.RunToMenu();
        return [.. Enumerable.Range(0, NewcomerMatches).Select(_ => NewcomerMatch.Play(game))];
    }

    // Simulated masses, as the content has them. At each moment the median of the largest rival's mass beside the
    // newcomer's, and the shares of all that those rivals took in, by where it came from.
    private static void ReportRivals(Report report, List<NewcomerMatch> matches)
    {
        for (var i = 0; i < NewcomerMatch.RivalMoments.Length; i++)
        {
            var moment = NewcomerMatch.RivalMoments[i];
            var weighed = matches.Where(match => match.Rivals.Count > i).ToList();
            var rivals = weighed.Select(match => match.Rivals[i]).ToList();
            var taken = rivals.Sum(rival => rival.Start + rival.Food + rival.Bots + rival.Player) / 100.0;
            report.Add($"rival_median_mass_{moment}s", Median(rivals.Select(rival => rival.Mass)));
            report.Add($"newcomer_median_mass_{moment}s", Median(weighed.Select(match => match.Masses[i])));
            report.Add($"rival_{moment}s_start_percent", rivals.Sum(rival => rival.Start) / taken);
            report.Add($"rival_{moment}s_food_percent", rivals.Sum(rival => rival.Food) / taken);
            report.Add($"rival_{moment}s_bots_percent", rivals.Sum(rival => rival.Bots) / taken);
            report.Add($"rival_{moment}s_player_percent", rivals.Sum(rival => rival.Player) / taken);
        }

        // The guided first match alone, where the bots are slowed.
        var first = matches[0];
        for (var i = 0; i < first.Rivals.Count; i++)
        {
            report.Add($"first_match_rival_mass_{NewcomerMatch.RivalMoments[i]}s", first.Rivals[i].Mass);
            report.Add($"first_match_newcomer_mass_{NewcomerMatch.RivalMoments[i]}s", first.Masses[i]);
        }

        report.Add("first_match_newcomer_seconds", first.Seconds);
    }

    private static double Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;
    }

    // To the error stream, so that the figures stay apart and a run can be searched for what went wrong.
    private static int WriteWarnings(IReadOnlyList<LogEntry> log)
    {
        var warnings = log.Where(entry => entry.Severity == LogSeverity.Warning).ToList();
        warnings.ForEach(entry => Console.Error.WriteLine($"warning: {entry.Text}"));
        return warnings.Count;
    }
}
