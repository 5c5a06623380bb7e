namespace Zeltor.Match.Battle;

/// <summary>The league whose zone a match plays.</summary>
public interface IMatchLeague
{
    int LeagueId { get; }
}
