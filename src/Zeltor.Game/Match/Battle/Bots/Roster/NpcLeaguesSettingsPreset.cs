namespace Zeltor.NPC;

/// <summary>The bots of one game mode, lowest league first.</summary>
public sealed class NpcLeaguesSettingsPreset(IReadOnlyList<NpcLeagueSettings> leagues) : SettingsRecord
{
    /// <summary>Ids start at 1. The server may know more leagues than the game, and those play as the last.</summary>
    public NpcLeagueSettings GetNpcLeagueSettings(int id) => leagues[Math.Clamp(id, 1, leagues.Count) - 1];
}
