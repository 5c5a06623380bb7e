using Zeltor.Meta;

namespace Zeltor.Client;

/// <summary>Maps a leaderboard, and adds what the account knows of the player.</summary>
public sealed class GlobalLeaderboardMapper(GlobalLeaderboardCellMapper cellMapper, AccountDataHolder account)
    : BaseDataMapper<GlobalLeaderboardData, GlobalLeaderboardDTO>
{
    public override GlobalLeaderboardData Map(GlobalLeaderboardDTO dto) => new(
        cellMapper.Map(dto.GlobalLeaderboardCellsDto),
        dto.UserPlace,
        account.CurrentLeagueData,
        account.LeagueExp,
        account.Name);
}

/// <summary>Maps one row of a leaderboard.</summary>
public sealed class GlobalLeaderboardCellMapper(LeagueDataContainer leagues)
    : BaseDataMapper<GlobalLeaderboardCellData, GlobalLeaderboardCellDTO>
{
    public override GlobalLeaderboardCellData Map(GlobalLeaderboardCellDTO dto) =>
        new(dto.PlayerName, dto.IsLocal, leagues.GetLeagueDataByKey(dto.LeagueId), dto.LeagueExp);
}
