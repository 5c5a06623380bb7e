namespace Zeltor.NPC;

/// <summary>The bots of one game mode, lowest league first.</summary>
public sealed class NpcLeaguesSettingsPreset(IReadOnlyList<NpcLeagueSettings> leagues) : SettingsRecord
{
    /// <summary>
    /// Plays every match against the bots of <see cref="LeagueId"/>, whatever league it is for, so that one league's
    /// bots can be tried without an account of that league.
    /// </summary>
    public bool IsEditorTest { get; init; }

    /// <summary>The league whose bots a test plays against.</summary>
    public int LeagueId { get; init; }

    /// <summary>Ids start at 1. The server may know more leagues than the game, and those play as the last.</summary>
    public NpcLeagueSettings GetNpcLeagueSettings(int id) =>
        leagues[Math.Clamp(IsEditorTest ? LeagueId : id, 1, leagues.Count) - 1];
}
