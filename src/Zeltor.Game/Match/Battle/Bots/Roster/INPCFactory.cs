using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Builds bots that pass for players of a league.</summary>
public interface INPCFactory
{
    /// <returns>None, after an error line, when no league has been set up or the league allows no avatar.</returns>
    /// <remarks>The bot is removed through the manager when it loses its last body.</remarks>
    ZeltorPlayer? Create(NPCManager npcManager);

    void SetupNpcLeagueSettings(LeagueData? leagueData);
}
