namespace Zeltor.Match.Battle;

/// <summary>A mode's zone for each league, lowest first. The last entry serves all higher leagues.</summary>
public sealed class BRZoneSettingsLeaguesPreset(params BRZoneSettings[] byLeague) : SettingsRecord
{
    /// <summary>
    /// Plays every match with the zone of <see cref="LeagueId"/>, whatever league it is for, so that one league's
    /// zone can be tried without an account of that league.
    /// </summary>
    public bool IsEditorTest { get; init; }

    /// <summary>The league whose zone a test plays.</summary>
    public int LeagueId { get; init; }

    public BRZoneSettings GetBRZoneSettings(int leagueId) =>
        byLeague[Math.Clamp(IsEditorTest ? LeagueId : leagueId, 1, byLeague.Length) - 1];
}
