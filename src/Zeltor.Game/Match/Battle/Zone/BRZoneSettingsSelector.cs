namespace Zeltor.Match.Battle;

/// <summary>The league whose zone a match plays with.</summary>
public interface IMatchLeague
{
    /// <summary>A league id; 1 when there is none yet.</summary>
    int LeagueId { get; }
}

/// <summary>Picks the zone's stages for the league of the match.</summary>
public sealed class BRZoneSettingsSelector(BRZoneSettingsLeaguesPreset preset, IMatchLeague league)
{
    public BRZoneSettings GetBRZoneSettings() => preset.GetBRZoneSettings(league.LeagueId);
}
