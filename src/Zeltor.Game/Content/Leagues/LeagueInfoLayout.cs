/*
 * Builds the popup that compares the league tiers, one cell for each LeagueType value, and
 * supplies the colours for selected and other cells. Build passes the same cell array to the row
 * and to the screen, so an index means the same tier in both.
 */
using Zeltor.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The popup with the six tiers of leagues.</summary>
public static class LeagueInfoLayout
{
    public static LeagueInfoScreenSettings Settings() => new()
    {
        NonSelectedLimitTextColor = Theme.SecondaryText,
        SelectedLimitTextColor = Theme.Gold,
        NonSelectedLeagueNameTextColor = Theme.Text,
        SelectedLeagueNameTextColor = Theme.Mint,
    };

    public static void Build(Node root)
    {
        var cells = Array.ConvertAll(Enum.GetValues<LeagueType>(), Cell);
        root.With(Frames.Popup("league.all", width: 1168).Ref(out var frame).With(
            Row().Padding(0, 12, 0, 0).With(cells),
            Text("league.rules").Colored(Theme.SecondaryText)));
        root.Add(new LeagueInfoScreen { CloseButton = frame.CloseButton, LeagueInfoScreenCells = cells });
        root.Add(new LeagueInfoScreenController());
    }

    /// <summary>
    /// Stacks a plain card and a selected plate behind the same content, each with its own canvas
    /// group, so a cell changes state without being rebuilt. The tag is a child of the selected
    /// plate and so follows that group. The limit label starts without text.
    /// </summary>
    private static LeagueInfoScreenCell Cell(LeagueType tier) => Box(
            Card().Group(out var plain),
            Plate(Faces.Selected).Group(out var selected).With(Tag("league.you").At(Anchor.Top, 0, -14)),
            Column(gap: 8).With(
                Icon(LeagueContent.Emblem(tier, LeagueDivisionNumber.I), 144),
                Caption(tier.GetDescription(), 24).Ref(out var name),
                Row(gap: 6).Height(28).With(Icon(Icons.League, 24), Caption(size: Theme.TextSize).Ref(out var limit))))
        .Size(168, 264)
        .Node.Add(new LeagueInfoScreenCell
        {
            DefaultGradientCanvasGroup = plain,
            SelectedGradientCanvasGroup = selected,
            LeagueNameTextLabel = name,
            TopLimitTextLabel = limit,
        });
}
