namespace Zeltor.Match.Battle;

/// <summary>Picks the zone for the league of the device's account.</summary>
public sealed class BRZoneSettingsSelector(BRZoneSettingsLeaguesPreset preset, AccountDataHolder account)
{
    public BRZoneSettings GetBRZoneSettings() => preset.GetBRZoneSettings(account.CurrentLeagueData?.Id ?? 1);
}
