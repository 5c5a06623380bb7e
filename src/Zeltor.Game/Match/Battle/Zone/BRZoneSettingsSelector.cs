namespace Zeltor.Match.Battle;

/// <summary>Picks the zone for the match's league.</summary>
public sealed class BRZoneSettingsSelector(BRZoneSettingsLeaguesPreset preset, IMatchLeague league)
{
    public BRZoneSettings GetBRZoneSettings() => preset.GetBRZoneSettings(league.LeagueId);
}
