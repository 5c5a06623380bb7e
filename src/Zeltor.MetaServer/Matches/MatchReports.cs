namespace Zeltor.MetaServer;

/// <summary>Turns a match report into progress, once however often it arrives. The host's amounts are final.</summary>
internal sealed class MatchReports(
    Database database,
    AccountLevels levels,
    LeagueLadder ladder,
    ChestSettings chests,
    EventScoring events,
    TimeProvider time)
{
    public EndMatchDTO Accept(Account account, UserGameData report)
    {
        var matchId = ApiRequest.CheckId("matchId", report.MatchId);
        var stored = database.QueryText(
            "SELECT answer FROM match_reports WHERE uid = $1 AND match_id = $2", account.Uid, matchId);
        if (stored is not null)
        {
            return WireJson.Read<EndMatchDTO>(stored)!;
        }

        Validate(report);
        var answer = Apply(account, report);
        database.Execute("INSERT INTO match_reports VALUES ($1, $2, $3)", account.Uid, matchId, WireJson.Write(answer));
        return answer;
    }

    // Every place scores something, so only a player who walked out has a score of 0.
    private static bool IsLeave(UserGameData report) => report.Experience == 0;

    private static bool IsEventMatch(UserGameData report) =>
        ApiRequest.CheckMember<GameEventType>("type", report.GameEventType ?? "") >= GameEventType.MiniBattle;

    private static void Validate(UserGameData report)
    {
        ApiRequest.CheckNumber("score", report.Experience, 0, Amounts.MaxGrant);
        ApiRequest.CheckNumber("soft", report.Materia, 0, Amounts.MaxGrant);
        ApiRequest.CheckNumber("gloryPoints", report.GloryPoints, 0, Amounts.MaxGrant);
        ApiRequest.CheckNumber("leagueExp", report.LeagueExp, -Amounts.MaxGrant, Amounts.MaxGrant);
        ApiRequest.CheckNumber("place", report.Place, IsLeave(report) ? 0 : 1, int.MaxValue);
        foreach (var (key, _, count) in Counters(report))
        {
            ApiRequest.CheckNumber(key, count, 0, int.MaxValue);
        }
    }

    private static (string Key, Tally Tally, int Count)[] Counters(UserGameData report) =>
    [
        ("eatenPlayers", Tally.BodiesEaten, report.EatenPlayersCount),
        ("kickedPlayers", Tally.PlayersEliminated, report.KilledPlayersCount),
        ("split", Tally.Splits, report.SplitCount),
        ("pickUpCollect", Tally.DropsOpened, report.DropCollectedCount),
        ("totalMass", Tally.MassCollected, report.TotalMassCollected),
        ("isDiedFromZone", Tally.ZoneDeaths, report.IsDiedFromZone ? 1 : 0),
    ];

    private static void CountDeeds(Account account, UserGameData report)
    {
        foreach (var (_, tally, count) in Counters(report))
        {
            account.Add(tally, count);
        }

        var pickUps = report.PickUpUsedIds.Select(id => (AchievementPickUpEnum)id);
        account.UsedPickUps.UnionWith(pickUps.Where(Enum.IsDefined));
        account.RaiseTo(Tally.PickUpKindsUsed, account.UsedPickUps.Count);
    }

    private EndMatchDTO Apply(Account account, UserGameData report)
    {
        account.Wallet.AddMateria(report.Materia);
        levels.AddExperience(account, report.Experience);
        ladder.AddExperience(account, report.LeagueExp);
        CountDeeds(account, report);
        return IsLeave(report) ? ApplyLeave(account, report) : ApplyFinish(account, report);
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
