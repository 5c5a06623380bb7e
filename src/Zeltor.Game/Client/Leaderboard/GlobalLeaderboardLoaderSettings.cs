/*
 * Supplies the row count that the loader sends with a leaderboard request.
 */
namespace Zeltor.Client;

/// <summary>How many rows each leaderboard is asked for.</summary>
public sealed class GlobalLeaderboardLoaderSettings : SettingsRecord
{
    public int MyLeagueNumberOfCells { get; init; } = 100;

    public int TotalLeaguesNumberOfCells { get; init; } = 200;

    /// <summary>
    /// Any type other than MyLeague gets the total count, 200 by default.
    /// </summary>
    public int GetLeaderboardCellsCount(GlobalLeaderboardType type) =>
        type == GlobalLeaderboardType.MyLeague ? MyLeagueNumberOfCells : TotalLeaguesNumberOfCells;
}
