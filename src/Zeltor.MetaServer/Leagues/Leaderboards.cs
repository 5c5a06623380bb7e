/*
 * Builds leaderboards from two sources: accounts queried from the database for each request, and
 * rivals made once in memory at construction. AllLeagues and OwnLeague only choose the range of
 * experience, and Rank does the rest. It merges both sources for the visible rows and counts the
 * player's place separately, so the place is right even when the player is below the last row.
 */
namespace Zeltor.MetaServer;

/// <summary>
/// Ranks the real accounts among made-up rivals, so that a server with one player still has a ladder to climb.
/// On equal experience an older account comes first and a rival last.
/// </summary>
internal sealed class Leaderboards(Database database, LeagueLadder ladder, LeagueSettings settings, NameSettings names)
{
    // Fixed, so that the rivals are the same after a restart.
    private const int RivalSeed = 7;

    private readonly List<Row> _rivals = MakeRivals(ladder.Leagues, settings.RivalsPerLeague, names);

    public GlobalLeaderboardDTO AllLeagues(Account account, int limit) => Rank(account, limit, 0, int.MaxValue);

    public GlobalLeaderboardDTO OwnLeague(Account account, int limit)
    {
        // EndLimit is where the next league starts, so it is left out of the range. The top league
        // has no next one and LeagueAt keeps accounts past its end in it, so its range stays open.
        var league = ladder.LeagueAt(account.LeagueExperience);
        var isTop = league.Id == ladder.Leagues.Count;
        return Rank(account, limit, league.StartLimit, isTop ? int.MaxValue : league.EndLimit - 1);
    }

    private static List<Row> MakeRivals(IReadOnlyList<LeagueDTO> leagues, int perLeague, NameSettings names)
    {
        // Names and experience draw on the same seeded dice, so another order of draws, other
        // names or other leagues give different rivals.
        var dice = new Dice(RivalSeed);
        return
        [
            .. leagues
                .SelectMany(league => Enumerable.Repeat(league, perLeague))
                .Zip(
                    names.Draw(leagues.Count * perLeague, dice),
                    (league, name) => new Row(null, name, dice.Between(league.StartLimit, league.EndLimit - 1)))
                .OrderByDescending(rival => rival.Experience),
        ];
    }

    private GlobalLeaderboardDTO Rank(Account account, int limit, int min, int max)
    {
        var rivals = _rivals.FindAll(rival => rival.Experience >= min && rival.Experience <= max);
        var rivalsAhead = rivals.Count(rival => rival.Experience > account.LeagueExperience);
        // Taking only the best accounts up to the limit is enough, as no lower one could reach the
        // list. The sort is stable and accounts are concatenated first, so ties keep accounts by
        // id and put rivals after them.
        var top = TopAccounts(limit, min, max).Concat(rivals).OrderByDescending(row => row.Experience).Take(limit);
        return new GlobalLeaderboardDTO
        {
            UserPlace = 1 + rivalsAhead + AccountsAhead(account, max),
            GlobalLeaderboardCellsDto =
            [
                .. top.Select(row => new GlobalLeaderboardCellDTO
                {
                    PlayerName = row.Name,
                    LeagueExp = row.Experience,
                    LeagueId = ladder.LeagueAt(row.Experience).Id,
                    IsLocal = row.Uid == account.Uid,
                }),
            ],
        };
    }

    private List<Row> TopAccounts(int limit, int min, int max) => database.Query(
        """
        SELECT uid, name, league_exp FROM accounts WHERE league_exp BETWEEN $1 AND $2
        ORDER BY league_exp DESC, id LIMIT $3
        """,
        row => new Row(row.GetString(0), row.GetString(1), row.GetInt32(2)),
        min,
        max,
        limit);

    /// <summary>
    /// Equal experience counts as ahead only with a lower id, the same order as in TopAccounts. The
    /// account's own row meets neither condition, so it is not counted.
    /// </summary>
    private int AccountsAhead(Account account, int max) => database.QueryNumber(
        """
        SELECT count(*) FROM accounts WHERE league_exp BETWEEN $1 AND $2
            AND (league_exp > $1 OR id < (SELECT id FROM accounts WHERE uid = $3))
        """,
        account.LeagueExperience,
        max,
        account.Uid);

    /// <summary>A real account or, without a uid, a rival.</summary>
    private sealed record Row(string? Uid, string Name, int Experience);
}
