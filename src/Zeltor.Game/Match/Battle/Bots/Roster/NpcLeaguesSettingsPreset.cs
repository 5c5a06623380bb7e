using Zeltor.Match.Battle;

namespace Zeltor.NPC;

/// <summary>The bots of one game mode, lowest league first.</summary>
public sealed class NpcLeaguesSettingsPreset(IReadOnlyList<NpcLeagueSettings> leagues)
    : LeaguesPreset<NpcLeagueSettings>(leagues)
{
    public NpcLeagueSettings GetNpcLeagueSettings(int id) => ForLeague(id);
}
