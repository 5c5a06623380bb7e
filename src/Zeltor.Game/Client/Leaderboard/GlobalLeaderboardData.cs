using Zeltor.Meta;

namespace Zeltor.Client;

/// <summary>One row of a leaderboard. It has no league if the server named one that the game does not know.</summary>
public sealed record GlobalLeaderboardCellData(string Name, bool IsLocal, LeagueData? LeagueData, int LeagueExp);

/// <summary>The top of a ranking, best first, and the player's own standing: a place from 1, or 0 for none.</summary>
public sealed record GlobalLeaderboardData(
    IReadOnlyList<GlobalLeaderboardCellData> GlobalLeaderboardCellsData,
    int UserPlace,
    LeagueData? UserLeagueData,
    int UserLeagueExp,
    string UserName)
{
    public bool IsUserListed => UserPlace > 0 && UserPlace <= GlobalLeaderboardCellsData.Count;
}
