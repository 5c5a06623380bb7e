namespace Zeltor.Match.Battle;

/// <summary>A mode's zone for each league, lowest first.</summary>
public sealed class BRZoneSettingsLeaguesPreset(params BRZoneSettings[] byLeague)
    : LeaguesPreset<BRZoneSettings>(byLeague)
{
    public BRZoneSettings GetBRZoneSettings(int leagueId) => ForLeague(leagueId);
}
