namespace Zeltor.MetaServer;

/// <summary>Turns a match report into progress, once however often it arrives. The host's amounts are final.</summary>
internal sealed class MatchReports(
    Database database,
    AccountLevels levels,
    LeagueLadder ladder,
    ChestSettings chests,
    EventScoring events,
    QuestBoard quests,
    ReportBounds bounds,
    TimeProvider time)
{
    private const int KeptReports = 100;

    // A match server posts a report until the meta server takes it, however long that takes, while it runs.
    private static readonly TimeSpan PaidMatchesKept = TimeSpan.FromDays(90);

    public EndMatchDTO Accept(Account account, UserGameData report)
    {
        var matchId = ApiRequest.CheckId("matchId", report.MatchId);
        var stored = database.QueryText(
            "SELECT answer FROM match_reports WHERE uid = $1 AND match_id = $2", account.Uid, matchId);
        if (stored is not null)
        {
            return WireJson.Read<EndMatchDTO>(stored)!;
        }

        // A copy that comes after its answer was forgotten is paid no more than with an empty answer.
        if (IsPaid(account, matchId))
        {
            return new EndMatchDTO();
        }

        Validate(report);
        var answer = Apply(account, report);
        database.Execute(
            "INSERT INTO match_reports (uid, match_id, answer) VALUES ($1, $2, $3)",
            account.Uid,
            matchId,
            WireJson.Write(answer));
        var now = time.GetUtcNow();
        database.Execute(
            "INSERT INTO paid_matches (uid, match_id, paid_at) VALUES ($1, $2, $3)",
            account.Uid,
            matchId,
            now.ToUnixTimeSeconds());
        database.Execute(
            "DELETE FROM paid_matches WHERE paid_at < $1", (now - PaidMatchesKept).ToUnixTimeSeconds());

        // A retry comes within minutes, so only the latest reports are remembered to answer one.
        database.Execute(
            """
            DELETE FROM match_reports WHERE uid = $1 AND id <= (
                SELECT id FROM match_reports WHERE uid = $1 ORDER BY id DESC LIMIT 1 OFFSET $2)
            """,
            account.Uid,
            KeptReports);
        return answer;
    }

    /// <summary>What a report of the match was answered, for a player who could not hear it from its match server.</summary>
    public MatchAnswerDTO AnswerOf(Account account, string matchId)
    {
        var stored = database.QueryText(
            "SELECT answer FROM match_reports WHERE uid = $1 AND match_id = $2",
            account.Uid,
            ApiRequest.CheckId("matchId", matchId));
        return new MatchAnswerDTO { Answer = stored is null ? null : WireJson.Read<EndMatchDTO>(stored) };
    }

    private bool IsPaid(Account account, string matchId) => database.QueryNumber(
        "SELECT count(*) FROM paid_matches WHERE uid = $1 AND match_id = $2", account.Uid, matchId) > 0;

    // Every place scores something, so only a player who walked out has a score of 0.
    private static bool IsLeave(UserGameData report) => report.Experience == 0;

    private static bool IsEventMatch(UserGameData report) =>
        ApiRequest.CheckMember<GameEventType>("type", report.GameEventType ?? "") >= GameEventType.MiniBattle;

    private (string Key, Tally Tally, int Count, int Most)[] Counters(UserGameData report) =>
    [
        ("eatenPlayers", Tally.BodiesEaten, report.EatenPlayersCount, bounds.Deeds),
        ("kickedPlayers", Tally.PlayersEliminated, report.KilledPlayersCount, bounds.Players - 1),
        ("split", Tally.Splits, report.SplitCount, bounds.Deeds),
        ("pickUpCollect", Tally.DropsOpened, report.DropCollectedCount, bounds.Deeds),
        ("totalMass", Tally.MassCollected, report.TotalMassCollected, bounds.Mass),
        ("isDiedFromZone", Tally.ZoneDeaths, report.IsDiedFromZone ? 1 : 0, 1),
    ];

    // Each figure is held to what one match can give, so that no report can buy more than a match's worth.
    private void Validate(UserGameData report)
    {
        ApiRequest.CheckNumber("score", report.Experience, 0, bounds.Experience);
        ApiRequest.CheckNumber("soft", report.Materia, 0, bounds.Materia);
        ApiRequest.CheckNumber("gloryPoints", report.GloryPoints, 0, bounds.GloryPoints);
        ApiRequest.CheckNumber("leagueExp", report.LeagueExp, -bounds.LeagueLoss, bounds.LeagueGain);
        ApiRequest.CheckNumber("place", report.Place, IsLeave(report) ? 0 : 1, bounds.Players);
        ApiRequest.CheckNumber("initialSplits", report.InitialSplitCount, 0, report.SplitCount);
        foreach (var (key, _, count, most) in Counters(report))
        {
            ApiRequest.CheckNumber(key, count, 0, most);
        }
    }

    private void CountDeeds(Account account, UserGameData report)
    {
        foreach (var (_, tally, count, _) in Counters(report))
        {
            account.Add(tally, count);
        }

        var pickUps = report.PickUpUsedIds.Select(id => (AchievementPickUpEnum)id);
        account.UsedPickUps.UnionWith(pickUps.Where(Enum.IsDefined));
        account.RaiseTo(Tally.PickUpKindsUsed, account.UsedPickUps.Count);
    }

    private EndMatchDTO Apply(Account account, UserGameData report)
    {
        // Before the experience, so that the match which opens the quests is not counted into them.
        quests.Count(account, report, IsLeave(report));
        account.Wallet.AddMateria(report.Materia);
        levels.AddExperience(account, report.Experience);
        var leagueExperience = account.LeagueExperience;
        ladder.AddExperience(account, report.LeagueExp);
        CountDeeds(account, report);
        var answer = IsLeave(report) ? ApplyLeave(account, report) : ApplyFinish(account, report);

        // League experience stops at 0, so a loss is only what the player had, and the result screen says so.
        return answer with { LeagueExp = account.LeagueExperience - leagueExperience };
    }

    private EndMatchDTO ApplyLeave(Account account, UserGameData report)
    {
        if (IsEventMatch(report))
        {
            events.RecordLeave(account, report.GameEventUid);
        }
        else
        {
            account.WinStreak = 0;
        }

        account.LastMatch = null;
        return new EndMatchDTO();
    }

    private EndMatchDTO ApplyFinish(Account account, UserGameData report)
    {
        var isWin = report.Place == 1;
        account.Add(Tally.Matches);
        account.Add(Tally.Wins, isWin ? 1 : 0);
        if (IsEventMatch(report))
        {
            events.RecordMatch(account, report.GameEventUid, report.Place, report.GloryPoints);
        }
        else
        {
            account.WinStreak = isWin ? account.WinStreak + 1 : 0;
        }

        account.LastMatch = new LastMatch
        {
            ReportedAt = time.GetUtcNow(),
            Materia = report.Materia,
            Experience = report.Experience,
        };
        var chest = chests.WonAt(report.Place);
        var hasNoRoom = chest != LootBoxType.None && !account.Chests.TryAdd(chest);
        return new EndMatchDTO { LootBoxType = chest, IsLootBoxInventoryFull = hasNoRoom };
    }
}
