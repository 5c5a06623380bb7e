/*
 * Holds the row template, sprites and backgrounds that the list and its cells share, and picks the
 * sprite for a place or a division. The cell relies on a null place sprite to know that it must
 * show the place as text.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>How the leaderboard's rows look, and how far its buttons jump.</summary>
public sealed class GlobalLeaderboardScreenSettings : SettingsRecord
{
    public required Template<GlobalLeaderboardScreenCell> GlobalLeaderboardScreenCellPrefab { get; init; }

    public required Sprite FirstPlaceIconSprite { get; init; }

    public required Sprite SecondPlaceIconSprite { get; init; }

    public required Sprite ThirdPlaceIconSprite { get; init; }

    public required Sprite FirstDivisionSprite { get; init; }

    public required Sprite SecondDivisionSprite { get; init; }

    public required Sprite ThirdDivisionSprite { get; init; }

    public required PanelStyle NotLocalCellBackground { get; init; }

    public required PanelStyle LocalCellBackground { get; init; }

    /// <summary>
    /// Counted from the edge of what the list shows, not from the player's row: with 10, an end
    /// index of 12 leads to 22, and a start index of 30 to 20.
    /// </summary>
    public int ScrollJumpCellsNumber { get; init; } = 10;

    /// <summary>A medal with the place on it; none below the third.</summary>
    public Sprite? GetPlaceIconSprite(int place) => place switch
    {
        1 => FirstPlaceIconSprite,
        2 => SecondPlaceIconSprite,
        3 => ThirdPlaceIconSprite,
        _ => null,
    };

    /// <summary>
    /// Any value other than III or II gets the first division's sprite, so this never returns null
    /// or throws for an unknown one.
    /// </summary>
    public Sprite GetDivisionSprite(LeagueDivisionNumber division) => division switch
    {
        LeagueDivisionNumber.III => ThirdDivisionSprite,
        LeagueDivisionNumber.II => SecondDivisionSprite,
        _ => FirstDivisionSprite,
    };
}
