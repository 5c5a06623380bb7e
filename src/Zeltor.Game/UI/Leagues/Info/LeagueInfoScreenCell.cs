/*
 * Shows one tier in the league info popup, where LeagueInfoScreen gives each cell its entry limit
 * and tells it whether it is the selected one.
 */
namespace Zeltor.UI;

/// <summary>One tier of leagues, with the experience that it takes to enter.</summary>
public sealed class LeagueInfoScreenCell : Component
{
    private const string LimitPostfix = "+";

    [Inject] private readonly LeagueInfoScreenSettings _settings = null!;

    public required OpacityGroup DefaultGradientCanvasGroup { get; init; }

    public required OpacityGroup SelectedGradientCanvasGroup { get; init; }

    public required Label LeagueNameTextLabel { get; init; }

    public required Label TopLimitTextLabel { get; init; }

    /// <summary>
    /// The limit is where the tier begins, not where it ends, hence the plus sign after the number.
    /// </summary>
    public void SetTopLimit(int limit) => TopLimitTextLabel.Text = NumberFormatter.Format(limit) + LimitPostfix;

    /// <summary>
    /// Sets both gradients and both colours on every call, so a cell marked on an earlier visit
    /// returns to its plain look.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        UIUtility.SetActiveCanvasGroup(DefaultGradientCanvasGroup, !isSelected, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(SelectedGradientCanvasGroup, isSelected, isBlockRaycasts: false);
        (TopLimitTextLabel.Color, LeagueNameTextLabel.Color) = isSelected
            ? (_settings.SelectedLimitTextColor, _settings.SelectedLeagueNameTextColor)
            : (_settings.NonSelectedLimitTextColor, _settings.NonSelectedLeagueNameTextColor);
    }

    public void SetCellSelected(bool isSelected) => SetSelected(isSelected);
}
