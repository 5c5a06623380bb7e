/*
 * Starts a meta server on a temporary folder, fills it with accounts and sends it the requests of
 * one visit after another from a single client. Requests go out one at a time, so the times are
 * those of an unloaded server with much stored, not of one under many callers. The times of the
 * counted visits are pooled and sorted, and the median and the 99th percentile are read by index.
 */
using System.Diagnostics;
using Zeltor.Contracts;
using Zeltor.MetaServer;
using static Zeltor.Contracts.MetaRoutes;

namespace Zeltor.Benchmarks;

/// <summary>
/// Times the meta server's answers over loopback HTTP while it holds many accounts. Each visit is one account's
/// launch, match and return to the menu, so the writes, which wait for the disk, have their real share.
/// </summary>
internal static class ServerLatency
{
    private const int StoredAccounts = 10_000;
    private const int WarmUpVisits = 5;
    private const int TimedVisits = 300;

    /// <summary>
    /// Looked at between visits, warm-up included. A slow machine ends early with fewer samples,
    /// which "requests" makes visible.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(45);

    private static readonly string[] SharedReads =
    [
        GetMaintenanceVersions, $"{GetGameConfig}?type=client", $"{LocalizationVersion}?lang=english", CheckVersion,
        GetGdprVersion, LeaguesInfo, GetNpcAvatars, GetAvatarsLevelsParameters, GetAbilitiesLevelsParameters,
        GetUpgradeAbilitiesLevelsPoints, GetWinStreakRewards, LeaguesExpInfo, $"{GetNpcNames}?limit=15",
    ];

    private static readonly string[] AccountReads =
    [
        GetAccountLevelInfo, GetUserBalance, GetEventJournal, GetUserAbilitiesLevelsParameters, GetAllGameEvents,
        GetAllLootBoxes, GetUserInventory,
    ];

    public static void Measure(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zeltor-benchmark-");
        try
        {
            var times = TimeVisits(folder.FullName);
            // The indexes below need sorted times. A full run gives 300 visits of 28 requests,
            // 8400 times, so the median is at 4200 and the 99th percentile at 8316.
            times.Sort();
            report.Add("requests", times.Count);
            report.Add("median_ms", times[times.Count / 2]);
            report.Add("p99_ms", times[times.Count * 99 / 100]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<double> TimeVisits(string dataDirectory)
    {
        // The fixed seed gives the same leagues and the same sequence of visited accounts on each
        // run. Filling the accounts draws from it first, so changing their number also changes who
        // is visited.
        var random = new Random(1);
        var options = new MetaServerOptions { DataDirectory = dataDirectory, Token = Guid.NewGuid().ToString() };
        using var server = MetaServerHost.StartAsync(options).GetAwaiter().GetResult();
        var leagues = server.Content.Leagues.Leagues.Count;
        // Leagues are numbered from 1, hence the + 1; the second number runs from 0 to 49.
        var uids = server.CreateAccounts(
            StoredAccounts, account => account.SetLeague(random.Next(leagues) + 1, random.Next(50)));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Add(options.HeaderName, options.Token);
        var times = new List<double>();
        // Started after the accounts are made, so filling the store does not use up the time
        // limit.
        var elapsed = Stopwatch.StartNew();
        for (var visit = -WarmUpVisits; visit < TimedVisits && elapsed.Elapsed < TimeLimit; visit++)
        {
            // ToList sends the requests here and now, in the order of the visit. Visits -5 to -1
            // are sent as well, but their times are dropped.
            var visitTimes = Visit(uids[random.Next(uids.Count)]).Select(request => Time(http, request)).ToList();
            times.AddRange(visit >= 0 ? visitTimes : []);
        }

        return times;
    }

    /// <summary>
    /// Builds new messages for each visit, since HttpClient refuses to send the same one twice. The
    /// reads come first, then the writes, then the leaderboards, which are asked for after the win
    /// is posted.
    /// </summary>
    private static List<HttpRequestMessage> Visit(string uid) =>
    [
        .. SharedReads.Select(path => new HttpRequestMessage(HttpMethod.Get, path)),
        .. AccountReads.Select(path => new HttpRequestMessage(HttpMethod.Get, $"{path}?uid={uid}")),
        new(HttpMethod.Get, $"{GetAvatars}?userUid={uid}"),
        new(HttpMethod.Get, $"{GetContentShowedItems}?uid={uid}&contentIds=first,second,"),
        new(HttpMethod.Put, $"{IncreaseOpenApp}?uid={uid}"),
        new(HttpMethod.Delete, $"{UseAllItems}?uid={uid}"),
        new(HttpMethod.Post, PostUserData) { Content = new StringContent(WireJson.Write(Win(uid))) },
        new(HttpMethod.Post, $"{PostPostMatchRewardedAdShown}?uid={uid}&type=postMatch"),
        new(HttpMethod.Get, $"{MyLeagueLeaderboard}?userUid={uid}&limit=100"),
        new(HttpMethod.Get, $"{TotalLeaguesLeaderboard}?userUid={uid}&limit=200"),
    ];

    /// <summary>
    /// The match id is new each time, so an account that is drawn twice reports two different
    /// matches.
    /// </summary>
    private static UserGameData Win(string uid)
    {
        var matchId = Guid.NewGuid().ToString();
        var report = new UserGameData(null, uid, matchId, null, null, true, GameEventType.DefaultSinglePlayer, null);
        report.SetPlace(1);
        report.SetExperience(1150);
        report.SetMateria(57);
        report.SetLeagueExp(40);
        return report;
    }

    /// <summary>
    /// Send returns once the whole body has been read, so the time covers the full answer. An error
    /// status throws and ends the benchmark, which keeps failed requests out of the figures.
    /// </summary>
    private static double Time(HttpClient http, HttpRequestMessage request)
    {
        using (request)
        {
            var start = Stopwatch.GetTimestamp();
            using var response = http.Send(request).EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
