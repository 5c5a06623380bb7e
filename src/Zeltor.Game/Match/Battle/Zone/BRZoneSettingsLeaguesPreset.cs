namespace Zeltor.Match.Battle;

/// <summary>A mode's zone for each league, lowest first. The last entry serves all higher leagues.</summary>
public sealed class BRZoneSettingsLeaguesPreset(params BRZoneSettings[] byLeague) : SettingsRecord
{
    public BRZoneSettings GetBRZoneSettings(int leagueId) => byLeague[Math.Clamp(leagueId, 1, byLeague.Length) - 1];
}
