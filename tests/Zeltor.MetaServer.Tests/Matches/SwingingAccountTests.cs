/*
 * Measures whether an account that keeps crossing a league boundary with extreme reports grows its
 * stored data or slows other players. Ordinary players are timed alone, then beside the swinging
 * account, then alone again. The swinging task samples Sizes as it goes, and the test finally
 * compares the samples with each other and the timings by percentile.
 */
using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Xunit.Abstractions;

namespace Zeltor.MetaServer.Tests;

/// <summary>Alone, so that no other test's load is measured with the players'.</summary>
[CollectionDefinition(nameof(SwingingAccountTests), DisableParallelization = true)]
public sealed class MeasuredAlone;

/// <summary>
/// Joins the collection defined above by its name, which is what applies DisableParallelization to
/// this class.
/// </summary>
[Collection(nameof(SwingingAccountTests))]
public sealed class SwingingAccountTests(ITestOutputHelper output) : IDisposable
{
    private const int Swings = 1000;
    private const int Players = 4;
    private const int RoundsAlone = 100;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_thousand_extreme_reports_grow_nothing_and_slow_nobody_else()
    {
        var swinger = _server.Client.NewPlayer();
        _server.Host.Arrange(swinger.Uid).SetLeague(2);
        var second = _server.Client.Get<LeagueDTO[]>(LeaguesInfo)[1];
        var players = Enumerable.Range(0, Players).Select(_ => _server.Client.NewPlayer()).ToList();

        // Twenty rounds of warming up, whose times are discarded so that first-call costs do not
        // inflate the measurement before.
        await PlayAsync(players, round => round < RoundsAlone / 5);
        var before = await PlayAsync(players, round => round < RoundsAlone);
        var swings = 0;
        var sizes = new List<(int Document, int Journal, int Reports)>();
        var swinging = Task.Factory.StartNew(
            () =>
            {
                using var client = new MetaClient(_server.Host.Address);
                for (; swings < Swings; swings++)
                {
                    client.Post(PostUserData, Extreme(swinger, swings)).AssertOk();
                    client.Get<EventJournalItemDTO[]>(swinger.At(GetEventJournal));
                    // Samples after swings 99, 199 and so on up to 999, ten in all. These are odd
                    // swings, so the account is on the same side of the boundary each time.
                    if (swings % 100 == 99)
                    {
                        sizes.Add(Sizes(swinger.Uid));
                    }
                }
            },
            TaskCreationOptions.LongRunning);
        // IsCompleted is also true for a failed task, so the players stop in that case too, and
        // the await below rethrows the failure.
        var beside = await PlayAsync(players, _ => !swinging.IsCompleted);
        await swinging;
        var after = await PlayAsync(players, round => round < RoundsAlone);

        output.WriteLine($"alone before: {Describe(before)}");
        output.WriteLine($"alone after:  {Describe(after)}");
        output.WriteLine($"beside the swinging account: {Describe(beside)}");
        output.WriteLine($"every 100 swings (document bytes, journal rows, kept reports): {string.Join(' ', sizes)}");
        // The document size is evened out here, leaving the journal and report counts to be equal
        // in every sample; the size gets its own small tolerance next.
        Assert.All(sizes, size => Assert.Equal(sizes[0], size with { Document = sizes[0].Document }));
        Assert.InRange(sizes[^1].Document - sizes[0].Document, 0, 64);
        Assert.InRange(sizes[^1].Journal, 1, Journal.MaxEntries);
        // 500 losses and 500 equal gains cancel out, so the account ends where it began.
        Assert.Equal(second.StartLimit, swinger.Account.LeagueExp);

        // The machine's own load changes over a run, so the slower of the two measurements alone is the measure.
        Assert.True(Percentile(beside, 50) < 3 * Math.Max(Percentile(before, 50), Percentile(after, 50)));
        Assert.True(Percentile(beside, 95) < 4 * Math.Max(Percentile(before, 95), Percentile(after, 95)));
    }

    /// <summary>
    /// The index is rounded down: 800 times at 95 percent give 799 * 95 / 100 = 759. An empty list
    /// makes ElementAt throw.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    private static string Describe(List<double> times) => FormattableString.Invariant(
        $"{times.Count} requests, median {Percentile(times, 50):0.00} ms, p95 {Percentile(times, 95):0.00} ms");

    // The whole way across a league boundary and back, with everything else at the most that a match gives.
    private string Extreme(TestPlayer swinger, int swing)
    {
        var bounds = _server.Host.Services.GetRequiredService<ReportBounds>();
        var report = JsonNode.Parse(swinger.Report(place: swing % 2 == 0 ? bounds.Players : 1))!;
        report["score"] = bounds.Experience;
        report["soft"] = bounds.Materia;
        // Even swings lose in the last place and odd ones win back the same amount in the first.
        report["leagueExp"] = swing % 2 == 0 ? -bounds.LeagueLoss : bounds.LeagueLoss;
        report["gloryPoints"] = bounds.GloryPoints;
        Array.ForEach(["split", "initialSplits", "eatenPlayers", "pickUpCollect"], key => report[key] = bounds.Deeds);
        report["kickedPlayers"] = bounds.Players - 1;
        report["totalMass"] = bounds.Mass;
        var pickUps = Enum.GetValues<AchievementPickUpEnum>().Select(id => (JsonNode)(int)id);
        report["usedItemIds"] = new JsonArray([.. pickUps]);
        return report.ToJsonString();
    }

    private (int Document, int Journal, int Reports) Sizes(string uid)
    {
        var database = _server.Host.Services.GetRequiredService<Database>();
        return database.Read(() => (
            database.QueryNumber("SELECT length(state) FROM accounts WHERE uid = $1", uid),
            database.QueryNumber("SELECT count(*) FROM journal_entries WHERE uid = $1", uid),
            database.QueryNumber("SELECT count(*) FROM match_reports WHERE uid = $1", uid)));
    }

    // Each player plays an ordinary match and looks at its account, round after round, on a client of its own.
    private async Task<List<double>> PlayAsync(List<TestPlayer> players, Func<int, bool> goesOn)
    {
        // Each player's thread fills its own list, and the lists are joined after all have
        // finished, so no lock is needed. The goesOn condition is called from several threads at
        // once.
        var times = await Task.WhenAll(players.Select(player => Task.Factory.StartNew(
            () =>
            {
                using var client = new MetaClient(_server.Host.Address);
                // A copy of the player with the same account but this thread's client.
                var own = player with { Client = client };
                var taken = new List<double>();
                for (var round = 0; goesOn(round); round++)
                {
                    // The place runs from 1 to 16 and starts over: round 15 gives 16 and round 16
                    // gives 1.
                    taken.Add(Time(() => own.Play(place: 1 + (round % 16), materia: 10)));
                    taken.Add(Time(() => _ = own.Account));
                }

                return taken;
            },
            TaskCreationOptions.LongRunning)));
        return [.. times.SelectMany(it => it)];
    }

    private static double Time(Action request)
    {
        var watch = Stopwatch.StartNew();
        request();
        return watch.Elapsed.TotalMilliseconds;
    }
}
