using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Builds bots that pass for players of a league.</summary>
public interface INPCFactory
{
    /// <returns>None, after an error line, when no league has been set up or the league allows no avatar.</returns>
    NpcAgent? Create();

    void SetupNpcLeagueSettings(LeagueData? leagueData);
}
