using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.Match.Hosting;
using Zeltor.MatchServer;
using Zeltor.Net;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>A match's result as the match server makes and posts it, between processes.</summary>
public sealed class ReportRedeliveryBetweenProcessesTests
{
    // What the redelivery says of a report, after the match's id, which the log masks; the test plays one match.
    private const string PostedAgain = "will be posted again";
    private const string GotThrough = "got through: True";

    private const int ClaimedLeague = 7;

    private static readonly TimeSpan Within = TimeSpan.FromSeconds(90);

    [Fact]
    public async Task A_result_whose_upload_found_the_meta_server_down_is_paid_once_when_it_returns_as_the_account_is()
    {
        using var processes = new ServerProcesses(
            nameof(A_result_whose_upload_found_the_meta_server_down_is_paid_once_when_it_returns_as_the_account_is));
        await processes.StartMetaServerAsync(playersToStart: 1);
        using var accounts = new MetaAccounts(processes);
        var gamePort = processes.StartMatchServer("match").GamePort;
        var real = await accounts.NewGuestAsync("Ada");
        var before = await AccountAsync(accounts, real.UserUid);

        // Her token claims the highest league and a gold avatar; her account has neither.
        var token = new UserToken(
            real.UserName, real.AvatarId, 0, real.UserUid, real.SessionUid, 0, ClaimedLeague, [], isGoldSkin: true);

        using var ada = new UdpRoomClient(gamePort);
        ada.FindOpenRoom();
        ada.Connect(token);
        ada.RunUntil(() => ada.HasMatchStarted && ada.OwnBodies > 0, "the match", (int)Within.TotalSeconds);
        var drawn = ada.Players.Single(player => player.UserName == real.UserName);
        Assert.Equal((before.LeagueId, false), (drawn.LeagueDataId, drawn.IsGoldSkin));

        // The meta server goes down while she plays; she runs into a corner, which every circle of the zone leaves
        // outside, and so her result is made while it is away.
        await ProcessWaits.StopAsync(processes.MetaProcess);
        ada.Steering = Vector2.Normalize(Vector2.One);
        ada.RunUntil(() => ada.IsGameOver, "Ada's last body to die", withinSeconds: 240);
        await ProcessWaits.WaitForLogAsync(processes, "match", entry => Says(entry, PostedAgain), Within);
        Assert.DoesNotContain(processes.LogOf("match").Entries, entry => Says(entry, GotThrough));

        await processes.StartMetaServerAgainAsync("meta-again");
        await ProcessWaits.WaitForLogAsync(processes, "match", entry => Says(entry, GotThrough), Within);
        var paid = await AccountAsync(accounts, token.UserUid);
        var report = Report(processes);
        Assert.True(report.Materia > 0 && report.Experience > 0, $"{report} pays nothing.");
        Assert.Equal(before.MatchCount + 1, paid.MatchCount);
        Assert.Equal(report.Materia, paid.Materia - before.Materia);
        Assert.Equal(report.Experience, paid.TotalExp - before.TotalExp);
        await AssertPaidInLeagueAsync(accounts, real, before.LeagueId, report);

        // No repeat comes after the one that got through, and nothing is paid twice.
        await Task.Delay(TimeSpan.FromSeconds(5));
        var later = await AccountAsync(accounts, token.UserUid);
        Assert.Equal((paid.Materia, paid.TotalExp, paid.MatchCount), (later.Materia, later.TotalExp, later.MatchCount));
        Assert.Single(processes.LogOf("match").Entries, entry => Says(entry, GotThrough));
    }

    /// <summary>
    /// The host turns a score into experience and Materia with the factors of the player's league, so the pair of
    /// them shows which league it took: the account's, whose experience factor of 1 leaves the score whole, and not
    /// the one that the token claimed.
    /// </summary>
    private static async Task AssertPaidInLeagueAsync(
        MetaAccounts accounts, UserToken player, int leagueId, (int Materia, int Experience) report)
    {
        var leagues = await accounts.ReadAsync<LeagueDTO[]>(MetaRoutes.LeaguesInfo);
        var avatars = await accounts.ReadAsync<AvatarDTO[]>($"{MetaRoutes.GetAvatars}?userUid={player.UserUid}");
        var bonus = avatars.Single(avatar => avatar.Id == player.AvatarId).DailyScoreBonus;
        var pay = BattleContent.Pay(GameEventType.DefaultMultiPlayer);
        int MateriaIn(LeagueDTO league)
        {
            var score = report.Experience / (pay.ScoreToExpMultiplier * league.XpCoefficient);
            return (int)(pay.ScoreToMateriaMultiplier * score * bonus * league.MateriaCoefficient);
        }

        var own = leagues.Single(league => league.Id == leagueId);
        var claimed = leagues.Single(league => league.Id == ClaimedLeague);
        Assert.Equal((1f, 1f), (pay.ScoreToExpMultiplier, own.XpCoefficient));
        Assert.True(MateriaIn(own) != MateriaIn(claimed), $"{report} cannot tell league {own.Id} from {claimed.Id}.");
        Assert.Equal(MateriaIn(own), report.Materia);
    }

    /// <summary>
    /// What the match server's report said that the player earned, as its log shows the bodies that it posted to the
    /// route of reports: the first try and the repeats, which are all one report. Other bodies hold a match's id too,
    /// such as its snapshots, and may be posted before or after it.
    /// </summary>
    private static (int Materia, int Experience) Report(ServerProcesses processes)
    {
        var posted = processes.LogOf("match").PostedTo(MetaRoutes.PostUserData).ToList();
        Assert.True(posted.Count >= 2, $"The report was posted {posted.Count} times, not once and once again.");
        Assert.All(posted, body => Assert.Equal(posted[0]!.ToJsonString(), body!.ToJsonString()));
        var report = posted[0]!.AsObject();
        return (report["soft"]!.GetValue<int>(), report["score"]!.GetValue<int>());
    }

    private static bool Says(LogEntry entry, string outcome) =>
        entry.Text.StartsWith($"{nameof(MatchReportRedelivery)}: a report of match <", StringComparison.Ordinal)
        && entry.Text.EndsWith($"> {outcome}", StringComparison.Ordinal);

    private static Task<AccountInfoDTO> AccountAsync(MetaAccounts accounts, string uid) =>
        accounts.ReadAsync<AccountInfoDTO>($"{MetaRoutes.GetAccountLevelInfo}?uid={uid}");
}
