/*
 * Builds the chests screen as a tree of widgets and passes the parts that change to view
 * components. Build creates the slots through Cell, then the details panel through Params, and
 * only then the tutorial, which needs the first cell and the panel's buttons. The out parameters
 * carry these references from the builders to the views. The screen component receives the
 * finished views, and its controller is added after it.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The chests screen: the four slots in a row, and below them the chosen chest with its way to open.</summary>
public static class LootBoxesLayout
{
    /// <summary>
    /// Fits the contents closely: the chest ends 166 from the top (16 + 150), and the caption
    /// column starts at 168 (248 - 16 - 64). A larger chest or caption needs a taller cell.
    /// </summary>
    private const float CellHeight = 248;
    private const float ChestSize = 150;
    /// <summary>
    /// Shared by the actions column, its buttons and the shop button. With the same inset of 32 on
    /// the right, the shop button lines up with that column.
    /// </summary>
    private const float ActionsWidth = 300;

    // The guide stands low on the left, over the chosen chest's picture, clear of the slots and the chest's buttons.
    private const float GuideRaise = -150;

    /// <summary>
    /// Cell calls this too, once for each slot, to read the animator's parameter name, so keep it
    /// cheap and free of side effects.
    /// </summary>
    public static LootBoxesScreenSettings Settings() => new()
    {
        EmptyCellBackground = Faces.Well,
        CellBackground = Faces.Card,
        PlainLootBoxSprite = Icons.Chest,
        PlainLootBoxNameKey = "chest.plain.name",
        SelectedLocalScale = new Vector2(1.05f),
    };

    public static void Build(Node root)
    {
        // The screen's constant sets the length, so the number of slots built here always matches
        // it.
        var cells = new LootBoxCellView[LootBoxesScreen.MaxNumberOfCells];
        var slots = Row(gap: Theme.Margin).Height(CellHeight);
        for (var i = 0; i < cells.Length; i++)
        {
            // Cell fills the array entry as it adds the slot to the row. The loop must finish
            // before the tutorial reads the first entry and the screen takes the array.
            slots.With(Cell(i, out cells[i]).FillWidth());
        }

        // The details and the empty notice fill the same box and overlap completely, so the notice
        // is handed to the screen as a container of its own. The shop button is a sibling of both
        // and does not vanish with either.
        root.With(
            Frames.Page(Column(gap: Theme.Margin).With(
                slots,
                Box(
                    Params(out var parameters, out var actions, out var details).Fill(),
                    Empty().Fill().Ref(out var empty),
                    Buttons.Quiet("chests.shop", Icons.Shop).Named("ChestShop").Width(ActionsWidth)
                        .At(Anchor.BottomRight, 32, 28).Ref(out var shop)).FillHeight())),
            TopPanelLayout.Build().Ref(out var topPanel));
        // Comes after the page because the tutorial attaches to the same root and takes parts that
        // Cell and Params have already made.
        root.Add(new LootBoxesScreen
        {
            MenuTopPanelView = topPanel,
            LootBoxCellViews = cells,
            LootBoxParamsView = parameters,
            NoLootBoxesContainer = empty.Node,
            LootBoxTabShopButton = shop,
            LootBoxesTutorialView = TutorialOverlayLayout.Attach(
                root, Tutorial(cells[0], slots, parameters, actions, details), guideRaise: GuideRaise),
        });
        root.Add(new LootBoxesScreenController());
    }

    // The walkthrough has the player click the tutorial chest in the first slot, start its opening and open it. A
    // clear button over the whole slot takes that click, because a chosen slot's own button takes none; it lifts the
    // slot with it, and the arrows point at the slot from its right and at the chest's buttons from their left.
    private static LootBoxesTutorialView Tutorial(
        LootBoxCellView first, UIRect slots, LootBoxParamsView parameters, UIRect actions, UIRect details)
    {
        var slot = Buttons.Bare(Blocker().Fill()).Named("TutorialSlot").Floating().Fill();
        var cellArrow = TutorialOverlayLayout.Arrow(Anchor.Right, 180);
        first.With(slot, cellArrow);
        var buttonsArrow = TutorialOverlayLayout.Arrow(Anchor.Left, 0);
        actions.With(buttonsArrow);
        // The slot button lifts the whole first cell, while each of the other buttons is passed
        // without a separate target. Of the two priced buttons only FastOpen takes part; OpenNow
        // is left out.
        return new LootBoxesTutorialView
        {
            FirstLootBoxCell = first,
            FirstCellTutorialButton = TutorialOverlayLayout.Lifting(slot, lifted: first),
            FirstCellArrow = cellArrow.Node,
            LootBoxContainer = TutorialOverlayLayout.Lifting(slots),
            ButtonsArrow = buttonsArrow.Node,
            StartOpeningButton = TutorialOverlayLayout.Lifting(parameters.StartOpeningButton),
            FastOpenButton = TutorialOverlayLayout.Lifting(parameters.FastOpenButton),
            OpenButton = TutorialOverlayLayout.Lifting(parameters.OpenButton),
            ChestDetails = details.Node,
        };
    }

    private static UIRect Cell(int index, out LootBoxCellView view)
    {
        // The selection frame reaches 4 beyond the cell on each side, so its corner radius grows
        // by 4 to stay parallel to the cell's corners. Rim width, radius and the -4 below belong
        // together.
        var selectedFace = Faces.Flat(Color.Clear, Theme.CornerRadius + 4) with { Rim = Theme.Mint, RimWidth = 4 };
        var ringFace = Faces.Flat(Color.Clear, PanelStyle.Round) with { Rim = Theme.Mint, RimWidth = 4 };
        // The layers run from back to front: background, empty look, filled look, selection frame
        // and, last, the button that covers the whole slot. Inside the filled look the closed,
        // opening and opened captions occupy the same place, one container for each state, so
        // showing two at once would overlay their texts.
        var cell = Box(
            Plate(Faces.Well).Ref(out var background),
            Box(
                Icon(Icons.Chest, 72).Colored(Color.White.WithAlpha(0.22f)).At(Anchor.Center, 0, 20),
                Hint("chests.slot_empty").At(Anchor.Bottom, 0, 40)).Ref(out var empty),
            Box(
                Box(
                    Glow(Color.White, 230).Ref(out var glow),
                    Plate(ringFace).Size(170).Ref(out var ring),
                    Picture().Size(ChestSize).Ref(out var chest)).Size(ChestSize).At(Anchor.Top, 0, 16)
                    .Ref(out var figure),
                Column(gap: 4).Height(64).FillWidth(12, 12).At(Anchor.Bottom, 0, 16).With(
                        Caption().Ref(out var closedName),
                        Row(gap: 6).Fit().With(
                            Icon(Icons.Lock, 22).Colored(Theme.SecondaryText),
                            Hint("chests.closed")))
                    .Ref(out var closed),
                Column(gap: 4).Height(64).FillWidth(12, 12).At(Anchor.Bottom, 0, 16).With(
                        Caption().Ref(out var openingName),
                        Row(gap: 6).Fit().With(
                            Icon(Icons.Clock, 22).Colored(Theme.Mint),
                            Caption(size: Theme.TextSize).Colored(Theme.Mint).Named("Countdown").Ref(out var timer)))
                    .Ref(out var opening),
                Column(gap: 4).Height(64).FillWidth(12, 12).At(Anchor.Bottom, 0, 16).With(
                        Caption().Ref(out var openedName),
                        Tag("chests.ready"))
                    .Ref(out var opened)).Ref(out var full),
            Plate(selectedFace).Fill(-4).Ref(out var selected),
            Buttons.Bare().Named($"Slot{index + 1}").Ref(out var button));
        // The timer component sits on the node of the label that it writes to.
        var countdown = timer.Node.Add(new TimerLabel { TextLabel = timer, UseUnscaledTime = true });
        var settings = Settings();
        // Two nodes are scaled for different reasons: the whole cell for selection, and only the
        // inner figure for the ready bounce. Keeping them apart stops the animator from
        // overwriting the selection's scale. The animator also writes the ring's alpha.
        view = cell.Node.Add(new LootBoxCellView
        {
            RectTransformForScale = cell,
            EmptyContainer = empty.Node,
            NonEmptyContainer = full.Node,
            BackgroundImage = background,
            Glow = glow,
            LootBoxImage = chest,
            ReadyRing = ring,
            CellButton = button,
            ClosedBoxContainer = closed.Node,
            ClosedBoxChestNameTextLabel = closedName,
            OpeningBoxContainer = opening.Node,
            OpeningBoxChestNameTextLabel = openingName,
            OpeningBoxTimerLabel = countdown,
            OpenedBoxContainer = opened.Node,
            OpenedBoxChestNameTextLabel = openedName,
            SelectedImage = selected,
            Animator = cell.Node.Add(ChestClips.Ready(figure.Node, ring, settings.NeedAnimationBoolParameterName)),
        });
        // Names count from 1 while the array counts from 0, so the first entry is Cell1 and holds
        // Slot1.
        return cell.Named($"Cell{index + 1}");
    }

    /// <summary>
    /// Builds the panel of the chosen chest: picture, contents and actions side by side. Besides
    /// the view it gives out two columns for the tutorial: the actions, where an arrow is attached,
    /// and the details, which are the text column and not the whole panel.
    /// </summary>
    private static LootBoxParamsView Params(out LootBoxParamsView view, out UIRect actions, out UIRect details)
    {
        // The picture is 240 wide and the actions 300; the text column between them takes what is
        // left. All four buttons share one column, and the view gets each separately, as it does
        // each reward range and separator.
        var panel = Card().AsRow(gap: 32).Padding(32, 24, 32, 24).With(
            Box(
                Glow(Color.White, 300).Ref(out var glow),
                Picture().Size(220).Ref(out var chest)).Size(240),
            Column(gap: 12).FillWidth().FitHeight().Ref(out details).With(
                Title().Left().FillWidth().Ref(out var name),
                Hint("chests.contents").Left().FillWidth(),
                Row(gap: 20).FitWidth().Height(64).At(Anchor.Left).With(
                    Range(Icons.Materia, out var materia, out var materiaLabel),
                    Separator().Ref(out var first),
                    Range(Icons.Catalyst, out var catalyst, out var catalystLabel),
                    Separator().Ref(out var second),
                    Range(Icons.Shard, out var shards, out var shardsLabel))),
            Column(gap: 12).Width(ActionsWidth).FitHeight().Ref(out actions).With(
                Row(gap: 8).Fit().With(
                        Icon(Icons.Clock, 26).Colored(Theme.Mint),
                        Caption("chests.ready_in", Theme.TextSize).Colored(Theme.SecondaryText),
                        Caption(size: Theme.TextSize).Colored(Theme.Mint).Named("FastOpenCountdown").Ref(out var timer))
                    .Ref(out var timerContainer),
                OpenButton(Buttons.Primary("chests.start_opening")).Named("StartOpening").Ref(out var start),
                OpenButton(Buttons.Primary("chests.open")).Named("Open").Ref(out var open),
                Priced("FastOpen").Ref(out var fastOpen),
                Priced("OpenNow").Ref(out var openNow)));
        // FastOpen and OpenNow look alike, with the same face, caption and width, and differ only
        // in node name and in the field they fill. Swapping them here would compile and show no
        // visible difference.
        view = panel.Node.Add(new LootBoxParamsView
        {
            LootBoxImage = chest,
            Glow = glow,
            NameTextLabel = name,
            MateriaRewardTextLabel = materiaLabel,
            CatalystRewardTextLabel = catalystLabel,
            CellShardsRewardTextLabel = shardsLabel,
            StartOpeningButton = start,
            OpenButton = open,
            FastOpenButton = fastOpen,
            OpenClosedBoxButton = openNow,
            FastOpenTimerContainer = timerContainer.Node,
            FastOpenTimerLabel = timer.Node.Add(new TimerLabel { TextLabel = timer, UseUnscaledTime = true }),
            MateriaLayoutObject = materia.Node,
            FirstSeparatorLayoutObject = first.Node,
            CatalystLayoutObject = catalyst.Node,
            SecondSeparatorLayoutObject = second.Node,
            ShardsLayoutObject = shards.Node,
        });
        return view.Named("ChestDetails");
    }

    /// <summary>
    /// Gives the opening buttons their common sound and width. The type parameter returns the
    /// button as its own type, so a purchase button can still be assigned to a field that expects
    /// one.
    /// </summary>
    private static T OpenButton<T>(T button)
        where T : ZeltorButton
    {
        button.SoundType = SoundType.UI.LootBoxOpenClick;
        return button.Width(ActionsWidth);
    }

    private static ZeltorPurchaseButton Priced(string name) =>
        OpenButton(Buttons.Purchase(Faces.Event, "chests.open_now")).Named(name);

    /// <summary>
    /// Assigns the row to the out parameter and returns it as well, so a call can stand inside With
    /// while the caller keeps both the block and its label.
    /// </summary>
    private static UIRect Range(Sprite icon, out UIRect block, out Label label) =>
        block = Row(gap: 8).Fit().With(Icon(icon, 44), Caption(size: 26).Ref(out label));

    /// <summary>
    /// As tall as the 44 icons of the ranges it divides, so change the two sizes together.
    /// </summary>
    private static Panel Separator() => Plate(Faces.Flat(Color.White.WithAlpha(0.14f))).Size(2, 44);

    // Raised off the middle, so that the shop's button below keeps clear of the text.
    private static Panel Empty() => Card().AsColumn(gap: 12).Padding(0, 0, 0, 72).With(
        Icon(Icons.Chest, 120).Colored(Color.White.WithAlpha(0.5f)),
        Title("chests.none.header"),
        Text("chests.none.text").Width(520));
}
