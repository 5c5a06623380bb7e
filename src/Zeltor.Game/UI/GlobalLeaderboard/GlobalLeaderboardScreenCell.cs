/*
 * Draws one leaderboard row, both for the scrolling list and for the player's pinned row below it.
 * Setup sets every part each time, so a cell that is used again keeps nothing from its last row.
 */
namespace Zeltor.UI;

/// <summary>One row of the leaderboard: place, league, name and league experience.</summary>
public sealed class GlobalLeaderboardScreenCell : ListCell
{
    /// <summary>
    /// Also the row size the list is given and the default of the screen's two list heights, so a
    /// change here moves those too.
    /// </summary>
    public const float Height = 72;

    [Inject] private readonly GlobalLeaderboardScreenSettings _settings = null!;

    public required Image PlaceImage { get; init; }

    public required Label PlaceTextLabel { get; init; }

    public required Image LeagueIconImage { get; init; }

    public required Image LeagueDivisionImage { get; init; }

    public required Label NameTextLabel { get; init; }

    public required Label LeagueExpTextLabel { get; init; }

    public required Panel MainBackgroundImage { get; init; }

    /// <summary>Says in a word what the colour of the player's own row says.</summary>
    public required Node LocalTag { get; init; }

    public void Setup(int place, string placeText, GlobalLeaderboardCellData row)
    {
        PlaceImage.Sprite = _settings.GetPlaceIconSprite(place);
        PlaceTextLabel.Text = placeText;
        // The sprite set above decides: place 2 has an icon and hides the text, while place 4, or
        // place 0 with "...", has none and shows it.
        PlaceTextLabel.Node.IsActive = PlaceImage.Sprite is null;
        LeagueIconImage.Sprite = row.LeagueData?.Icon;
        LeagueDivisionImage.Sprite =
            row.LeagueData is { } league ? _settings.GetDivisionSprite(league.LeagueDivisionNumber) : null;
        NameTextLabel.Text = row.Name;
        LeagueExpTextLabel.Text = NumberFormatter.Format(row.LeagueExp);
        MainBackgroundImage.Style = row.IsLocal ? _settings.LocalCellBackground : _settings.NotLocalCellBackground;
        LocalTag.IsActive = row.IsLocal;
    }
}
