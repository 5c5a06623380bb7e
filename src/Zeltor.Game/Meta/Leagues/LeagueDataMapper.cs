namespace Zeltor.Meta;

/// <summary>Finds the league that a server record is about, and fills in its numbers.</summary>
public interface ILeagueDataMapper : IDataMapper<LeagueData?, LeagueDTO>;

/// <summary>Fills the game's own leagues; a record for a league that the game lacks is ignored.</summary>
public sealed class LeagueDataMapper(LeagueDataContainer leagues)
    : BaseDataMapper<LeagueData?, LeagueDTO>, ILeagueDataMapper
{
    public override LeagueData? Map(LeagueDTO? dto)
    {
        if (dto is null || leagues.GetLeagueDataByKey(dto.Id) is not { } league)
        {
            return null;
        }

        league.Setup(dto);
        return league;
    }
}
