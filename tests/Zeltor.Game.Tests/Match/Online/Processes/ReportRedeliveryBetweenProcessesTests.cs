/*
 * Runs a meta server and a match server as separate processes and checks that a result made while
 * the meta server is down is paid once after it returns. The test plays a guest over UDP, stops
 * the meta server, lets her die, and follows the match server's log to see the upload fail and
 * later get through. Account readings before, after and a little later give the gains, which are
 * compared with the amounts in the last posted body.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.MatchServer;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>A match's result that could not reach the meta server, between processes.</summary>
public sealed class ReportRedeliveryBetweenProcessesTests
{
    /// <summary>
    /// Both fragments are searched for in the match server's log, so a change of wording there
    /// makes the waits below time out.
    /// </summary>
    private const string PostedAgain = "will be posted again";
    private const string GotThrough = "got through: True";

    /// <summary>
    /// Bounds the start of the match and each wait for a log line separately, not their sum.
    /// </summary>
    private static readonly TimeSpan Within = TimeSpan.FromSeconds(90);

    [Fact]
    public async Task A_result_whose_upload_found_the_meta_server_down_is_paid_once_when_it_returns()
    {
        using var processes = new ServerProcesses(
            nameof(A_result_whose_upload_found_the_meta_server_down_is_paid_once_when_it_returns));
        await processes.StartMetaServerAsync();
        using var accounts = new MetaAccounts(processes);
        var gamePort = ServerProcesses.FreeUdpPort();
        processes.StartMatchServer("match", new() { [ServerEnvironment.GamePort] = $"{gamePort}" });
        var token = await accounts.NewGuestAsync("Ada");
        // Read before the match, because the payment is checked as a difference from this account.
        var before = await AccountAsync(accounts, token.UserUid);

        using var ada = new UdpRoomClient(gamePort);
        ada.FindOpenRoom();
        ada.Connect(token);
        ada.RunUntil(() => ada.HasMatchStarted && ada.OwnBodies > 0, "the match", (int)Within.TotalSeconds);

        // The meta server goes down while she plays; she runs into a corner, which every circle of the zone leaves
        // outside, and so her result is made while it is away.
        await ProcessWaits.StopAsync(processes.MetaProcess);
        ada.Steering = Vector2.Normalize(Vector2.One);
        ada.RunUntil(() => ada.IsGameOver, "Ada's last body to die", withinSeconds: 240);
        // The failed attempt must be in the log before the meta server restarts; otherwise the
        // first upload could succeed and no redelivery would be tested.
        await WaitForLogAsync(processes, PostedAgain);
        Assert.DoesNotContain(processes.LogOf("match"), line => line.Contains(GotThrough, StringComparison.Ordinal));

        await processes.StartMetaServerAgainAsync("meta-again");
        await WaitForLogAsync(processes, GotThrough);
        var paid = await AccountAsync(accounts, token.UserUid);
        var report = LastReport(processes);
        // Gains of zero would let the equalities below hold although nothing was paid.
        Assert.True(report.Materia > 0 && report.Experience > 0, $"{report} pays nothing.");
        Assert.Equal(before.MatchCount + 1, paid.MatchCount);
        Assert.Equal(report.Materia, paid.Materia - before.Materia);
        Assert.Equal(report.Experience, paid.TotalExp - before.TotalExp);

        // No repeat comes after the one that got through, and nothing is paid twice.
        await Task.Delay(TimeSpan.FromSeconds(5));
        var later = await AccountAsync(accounts, token.UserUid);
        Assert.Equal((paid.Materia, paid.TotalExp, paid.MatchCount), (later.Materia, later.TotalExp, later.MatchCount));
        Assert.Single(processes.LogOf("match"), line => line.Contains(GotThrough, StringComparison.Ordinal));
    }

    /// <summary>What the match server's last report said the player earned, as its log shows the posted body.</summary>
    private static (int Materia, int Experience) LastReport(ServerProcesses processes)
    {
        const string Posted = "HttpPost content is '";
        // The "matchId" test passes over other posted bodies, and Last takes the latest attempt
        // when the report was posted several times.
        var line = processes.LogOf("match").Last(line => line.Contains(Posted, StringComparison.Ordinal)
            && line.Contains("\"matchId\"", StringComparison.Ordinal));
        // Takes what follows the opening quote and drops the closing one: a line ending in
        // '{"soft":5}' leaves {"soft":5}.
        var body = line[(line.IndexOf(Posted, StringComparison.Ordinal) + Posted.Length)..].TrimEnd().TrimEnd('\'');
        var report = JsonNode.Parse(body)!;
        return (report["soft"]!.GetValue<int>(), report["score"]!.GetValue<int>());
    }

    private static Task<AccountInfoDTO> AccountAsync(MetaAccounts accounts, string uid) =>
        accounts.ReadAsync<AccountInfoDTO>($"{MetaRoutes.GetAccountLevelInfo}?uid={uid}");

    private static async Task WaitForLogAsync(ServerProcesses processes, string fragment)
    {
        // The log is searched before the clock is checked, so a fragment already there returns at
        // once.
        var watch = Stopwatch.StartNew();
        while (!processes.LogOf("match").Any(line => line.Contains(fragment, StringComparison.Ordinal)))
        {
            Assert.True(watch.Elapsed < Within, $"The match server never logged '{fragment}'.");
            await Task.Delay(TimeSpan.FromMilliseconds(200));
        }
    }
}
