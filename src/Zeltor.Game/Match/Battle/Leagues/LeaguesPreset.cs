namespace Zeltor.Match.Battle;

/// <summary>
/// A mode's settings for each league, lowest first. Ids start at 1. The server may know more leagues than the game,
/// and those play as the last.
/// </summary>
public abstract class LeaguesPreset<TSettings>(IReadOnlyList<TSettings> byLeague) : SettingsRecord
{
    /// <summary>
    /// Plays every match with the settings of <see cref="LeagueId"/>, whatever league it is for, so that one league's
    /// settings can be tried without an account of that league.
    /// </summary>
    public bool IsEditorTest { get; init; }

    /// <summary>The league whose settings a test plays.</summary>
    public int LeagueId { get; init; }

    protected TSettings ForLeague(int leagueId) =>
        byLeague[Math.Clamp(IsEditorTest ? LeagueId : leagueId, 1, byLeague.Count) - 1];
}
