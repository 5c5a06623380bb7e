/*
 * Builds the events screen, a row of equal cards under the top panel. Build makes the empty row
 * and hands it to the screen as CellsParent, and Settings carries Cell as the template for the
 * cards. A card holds an open and a closed version of itself on top of each other, and
 * GameEventCell receives the containers of both along with the parts that change. The height
 * constants are shared by the two versions, so that open and closed cards line up.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The events screen: one tall card for each event, side by side.</summary>
public static class GameEventsLayout
{
    /// <summary>
    /// The icon ends at 56 + 150 = 206 from the top, which leaves 30 before the description at 236.
    /// The closed card puts its lock and text at the same places.
    /// </summary>
    private const float IconSize = 150;
    private const float IconTop = 56;
    private const float DescriptionTop = 236;

    // Every card's title sits on one line, whether a play button, a timer or nothing is below it, so that a row of
    // cards reads across.
    private const float NameHeight = 172;
    /// <summary>
    /// Measured from the bottom of the card, just clear of the play plate: that one starts at 20
    /// and is 56 high, so it ends at 76, and the timer row covers 84 to 112, well under the name at
    /// 172.
    /// </summary>
    private const float TimerHeight = 84;

    public static GameEventsScreenSettings Settings() => new()
    {
        CellTemplate = new Template<GameEventCell>(nameof(GameEventCell), Cell),
        ActiveCellNameLabelPosition = new Vector2(0, NameHeight),
        NonActiveCellNameLabelPosition = new Vector2(0, NameHeight),
        ActiveEventTimerTextLocalizedKey = "game_events.ends_in",
        NonActiveEventTimerTextLocalizedKey = "game_events.starts_in",
    };

    public static void Build(Node root)
    {
        root.With(
            Frames.Page(Row(gap: Theme.Margin).Named("EventCells").Ref(out var cells)),
            TopPanelLayout.Build().Ref(out var topPanel));
        root.Add(new GameEventsScreen { MenuTopPanelView = topPanel, CellsParent = cells.Node });
        root.Add(new GameEventsScreenController());
    }

    private static GameEventCell Cell(Node root)
    {
        var shade = new PanelStyle(Theme.Deep.WithAlpha(0), Theme.Deep.WithAlpha(0.92f))
        {
            CornerRadius = Theme.CornerRadius - 4,
        };
        // The rim is drawn outside the card: the plate is spread by 3 on each side, and its corner
        // radius grows by the same 3 to stay parallel to the card's corners.
        var border = Faces.Flat(Color.Clear, Theme.CornerRadius + 3) with { Rim = Theme.Gold, RimWidth = 3 };
        var background = Picture().Fill(6).Ref(out var backgroundImage);
        // Cover lets the picture fill its area whatever its proportions; the mask around it rounds
        // the corners.
        backgroundImage.Mode = ImageMode.Cover;
        // The name has no height here, since its positions come from Settings. The timer row and
        // the calculating row share one place and are meant to be shown in turn. The play plate is
        // no button of its own: the press belongs to the card-wide button that is added later.
        var open = Box(
            Box(background).Fill(6).Masked(Theme.CornerRadius - 4),
            Plate(shade).Fill(6, 140, 6, 6),
            Box(
                Glow(Theme.Catalyst.WithAlpha(0.45f), IconSize * 1.6f),
                Picture().Ref(out var icon)).Size(IconSize).At(Anchor.Top, 0, IconTop),
            Hint().FillWidth(28, 28).At(Anchor.Top, 0, DescriptionTop).Named("EventDescription")
                .Ref(out var description),
            Title().Outlined().FillWidth(16, 16).At(Anchor.Bottom).Named("EventName").Ref(out var name),
            Row(gap: 8).Height(28).At(Anchor.Bottom, 0, TimerHeight).Ref(out var timerRow).With(
                Icon(Icons.Clock, 22).Colored(Theme.Mint),
                Caption(size: Theme.TextSize).Colored(Theme.SecondaryText).Ref(out var staticText),
                Caption(size: Theme.TextSize).Colored(Theme.Mint).Named("EventCountdown").Ref(out var timer)),
            Row(gap: 10).Height(28).At(Anchor.Bottom, 0, TimerHeight).Ref(out var calculating).With(
                Spinner(24),
                Caption("game_events.calculating", Theme.TextSize).Colored(Theme.SecondaryText)),
            Plate(Faces.Primary).AsRow(gap: 8).Size(220, 56).At(Anchor.Bottom, 0, 20).Named("EventPlay")
                .Ref(out var play).With(
                    Icon(Icons.Play, 26).Colored(Theme.GoldInk),
                    Caption("game_events.play", Theme.CaptionSize).Colored(Theme.GoldInk)));
        var closed = Box(
            Plate(Faces.Well).Fill(6),
            Box(Icon(Icons.Lock, 72).Colored(Theme.SecondaryText)).Size(IconSize).At(Anchor.Top, 0, IconTop),
            Title("game_events.closed").Colored(Theme.SecondaryText).FillWidth(16, 16)
                .At(Anchor.Bottom, 0, NameHeight).Named("ClosedName"),
            Hint("game_events.closed.text").FillWidth(28, 28).At(Anchor.Top, 0, DescriptionTop));
        var cellButton = Buttons.Bare().Named("EventCell");
        var info = Buttons.Icon(Icons.Info).Size(48).At(Anchor.TopRight, 14, 14).Named("EventInfo");
        root.Rect().FillWidth();
        // The order is the stacking order: the bare button covers the whole card, and the info
        // button follows it so that it can still be pressed in its corner.
        root.With(
            Plate(Faces.Card),
            open.Ref(out var openBox),
            closed.Ref(out var closedBox),
            Plate(border).Fill(-3).Ref(out var activeBorder),
            cellButton,
            info);
        return root.Add(new GameEventCell
        {
            OpenContainer = openBox.Node,
            ClosedContainer = closedBox.Node,
            BackgroundImage = backgroundImage,
            IconImage = icon,
            NameTextLabel = name,
            DescriptionTextLabel = description,
            InformationButton = info.WithPopover(PopoverDirection.Bottom),
            CellButton = cellButton,
            ActiveBorder = activeBorder.Node,
            PlayLabel = play.Node,
            TimerContainer = timerRow.Node,
            TimerLabel = timer.Node.Add(new TimerLabel { TextLabel = timer, UseUnscaledTime = true }),
            TimerStaticTextLabel = staticText,
            CalculatingContainer = calculating.Node,
        });
    }
}
