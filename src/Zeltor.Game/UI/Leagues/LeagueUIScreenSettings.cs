using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>How screens dress the leagues of one tier.</summary>
public sealed record ConcreteLeagueUISettings(LeagueType LeagueType, Color PopupIconGlowColor);

/// <summary>How screens dress each tier of leagues.</summary>
public sealed class LeagueUIScreenSettings(IEnumerable<ConcreteLeagueUISettings> leagueSettings) : SettingsRecord
{
    private readonly Dictionary<LeagueType, ConcreteLeagueUISettings> _leagueSettingsMap = leagueSettings.IndexBy(
        settings => settings.LeagueType,
        type => GameLogger.Error("LeagueUIScreenSettings, SetupSettingsMap: League settings with type "
            + $"<{type}> already exist. Check all settings!"));

    public ConcreteLeagueUISettings? GetLeagueSettings(LeagueType type) => _leagueSettingsMap.GetValueOrDefault(type);
}
