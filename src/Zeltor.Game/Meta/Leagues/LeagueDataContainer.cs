namespace Zeltor.Meta;

/// <summary>All leagues, lowest first. A league's id is its position, counted from 1.</summary>
public sealed class LeagueDataContainer(LeagueData[] leagues) : SettingsRecord
{
    public LeagueData? GetLeagueDataByKey(int id) => leagues.ElementAtOrDefault(id - 1);

    public LeagueData? GetNextleagueData(int currentId) => GetLeagueDataByKey(currentId + 1);

    public IReadOnlyList<LeagueData> GetAllLeaguesData() => leagues;
}
