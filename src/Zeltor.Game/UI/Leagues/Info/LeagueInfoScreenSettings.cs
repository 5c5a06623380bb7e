namespace Zeltor.UI;

/// <summary>The colours of the texts on a tier's cell. The selected tier is the player's.</summary>
public sealed class LeagueInfoScreenSettings : SettingsRecord
{
    public required Color NonSelectedLimitTextColor { get; init; }

    public required Color SelectedLimitTextColor { get; init; }

    public required Color NonSelectedLeagueNameTextColor { get; init; }

    public required Color SelectedLeagueNameTextColor { get; init; }
}
