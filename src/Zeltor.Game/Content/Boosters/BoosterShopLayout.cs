/*
 * Builds the booster shop screen on a given node. Build first makes the cells, then the page
 * around them, then the tutorial overlay, and last the screen view and its controller, because
 * each step uses references caught in the ones before. Cell composes one offer and returns its
 * view, already bound to the labels, buttons and canvas groups that change during use. Arrows,
 * Held and Play supply the smaller parts.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The booster shop before a match: the offered boosters side by side, and Play under them.</summary>
public static class BoosterShopLayout
{
    /// <summary>
    /// Sets the cells, their row and the tutorial shinings together. Three cells with two gaps of
    /// 32 take up 3 * 360 + 64 = 1144 in width.
    /// </summary>
    private const int CellCount = 3;
    private const float CellWidth = 360;
    private const float CellHeight = 424;
    private const float EmblemHeight = 168;
    /// <summary>
    /// Leaves 10 above and below the disc in the emblem. The glow, 96 larger at 244, spills over
    /// the emblem's edges on purpose of its size alone, without making the emblem taller.
    /// </summary>
    private const float DiscSize = 148;

    // The arrow sprite's own size, which a tiled image repeats; the strip is drawn at half of it.
    private const float ArrowTile = 64;
    private const float ArrowScale = 0.5f;

    public static void Build(Node root)
    {
        var cells = new BoosterShopCellView[CellCount];
        // The group spans the whole row, so the screen view can fade all cells as one.
        var row = Row(gap: 32).FitWidth().Height(CellHeight).Group(out var cellsGroup);
        for (var i = 0; i < CellCount; i++)
        {
            // Ref writes the view straight into the array, which must be full before the shinings
            // are made from it below.
            row.With(Cell().Ref(out cells[i]));
        }

        root.With(
            Frames.Page().AsColumn(gap: 16).With(
                Box(),
                Hint("boosters.hint").Width(Frames.PageWidth),
                row,
                Play(out var play),
                Box()),
            TopPanelLayout.Build().Ref(out var topPanel));
        // The walkthrough lights every offer while the guide speaks of them.
        var shinings = cells.Select(cell => TutorialHelpersLayout.Shining(Theme.CornerRadius)).ToList();
        // Each shining is added after its cell's content, and so lies on top. The ToList above
        // matters: the same objects must reach the cells and the tutorial view, while a lazy
        // sequence would make a second set.
        for (var i = 0; i < CellCount; i++)
        {
            cells[i].With(shinings[i]);
        }

        // Needs the shinings and the Play button, and its result goes into the screen view, so it
        // stands between them.
        var tutorial = TutorialOverlayLayout.Attach(
            root, new BoostersTutorialView { BoostersShining = shinings, Play = play.Node }, continueAt: Anchor.BottomRight);
        root.Add(new BoosterShopScreenView
        {
            CellsCanvasGroup = cellsGroup,
            Cells = cells,
            PlayButton = play,
            BoostersTutorialView = tutorial,
        });
        root.Add(new BoosterShopScreenViewController { MenuTopPanelView = topPanel });
    }

    private static BoosterShopCellView Cell()
    {
        // Listed from back to front: glow, arrows, disc, icon and the held tag in the corner.
        var emblem = Box(
                Plate(Faces.Glow(Color.White)).Size(DiscSize + 96).Ref(out var outer),
                Arrows(-1, out var leftArrows),
                Arrows(1, out var rightArrows),
                Plate(Faces.Card).Size(DiscSize).Ref(out var inner),
                Picture().Named("BoosterIcon").Size(128).Ref(out var icon),
                Held().At(Anchor.TopRight, 28, 4).Group(out var tick))
            .Height(EmblemHeight);
        // Buying and giving back share one place at the foot of the card. Each has its own canvas
        // group, so the view can swap them; neither is hidden here.
        var buy = Buttons.Purchase(Faces.Mint).Group(out var buyGroup);
        var giveBack = Buttons.Quiet("boosters.give_back").Size(240, Theme.ButtonHeight).Group(out var giveBackGroup);
        // The bought frame lies over the card but under the text, so it doesn't cover the words.
        // Widths of CellWidth - 40 match the column's side padding of 20. The shortage text floats
        // outside the column's flow, so showing it moves nothing; its offset adds the bottom
        // padding of 20, the button's height and a gap of 4, which puts it just above the buttons.
        var card = Box(
            Card(),
            Plate(Faces.Selected).Group(out var bought),
            Column(gap: 8).Padding(20, 16, 20, 20).With(
                emblem,
                Caption(size: 26).Named("BoosterName").Width(CellWidth - 40).Ref(out var header),
                Hint().Named("BoosterDescription").Width(CellWidth - 40).Height(72).Ref(out var description),
                Box(),
                Text("boosters.not_enough", 18).Colored(Theme.DangerText).Width(CellWidth - 40)
                    .At(Anchor.Bottom, 0, 20 + Theme.ButtonHeight + 4).Floating().Group(out var shortage),
                Box(buy.Ref(out var buyButton), giveBack.Ref(out var revertButton)).Height(Theme.ButtonHeight)));
        // The main group takes in the whole card. The icon is handed over twice, as an image and
        // as the rectangle of the same node.
        return card.Size(CellWidth, CellHeight).Group(out var main).Entering().Node.Add(new BoosterShopCellView
        {
            MainCanvasGroup = main,
            HeaderTextLabel = header,
            DescriptionTextLabel = description,
            BuyButton = buyButton,
            RevertButton = revertButton,
            IconImage = icon,
            IconRectTransform = icon.Node.Rect(),
            InnerGradientImage = inner,
            OuterGradientImage = outer,
            ArrowImages = [leftArrows, rightArrows],
            BoughtAnimationCanvasGroup = bought,
            BoughtTickCanvasGroup = tick,
            BuyButtonCanvasGroup = buyGroup,
            RevertButtonCanvasGroup = giveBackGroup,
            ShortageCanvasGroup = shortage,
        });
    }

    private static Panel Held() =>
        Plate(Faces.Bead(Faces.Mint)).Named(nameof(Held)).AsRow(gap: 6).Padding(12, 0).FitWidth().Height(32).With(
            Icon(Icons.Check, 20).Colored(Theme.Ink),
            Caption("boosters.held", 18).Colored(Theme.Ink));

    // Arrows that climb on both sides of the disc.
    private static Image Arrows(int side, out Image arrows)
    {
        // The side is -1 for left and 1 for right. The strip's centre lies 148 / 2 + 28 = 102 from
        // the middle; at half scale it is 32 wide and covers 86 to 118, which clears the disc's
        // edge at 74 by 12.
        arrows = New("Arrows", new Image { Sprite = Icons.ArrowUp, Mode = ImageMode.Tile })
            .Colored(Color.White.WithAlpha(0.45f)).Size(ArrowTile, ArrowTile * 3)
            .At(Anchor.Center, side * ((DiscSize / 2) + 28), 0);
        // Scaling the node shrinks the tiles with the strip: three arrows of 64 become three of
        // 32. A smaller size alone would cut the number of arrows and leave them large.
        arrows.Node.LocalScale = new Vector2(ArrowScale);
        return arrows;
    }

    /// <summary>
    /// The glow is larger than the outer box, whose fixed 320 by 84 is what the page's column
    /// reckons with. The button comes out separately, since the screen view and the tutorial both
    /// need it.
    /// </summary>
    private static UIRect Play(out ZeltorButton button)
    {
        var face = Faces.Primary with { CornerRadius = 28, LipHeight = 6 };
        return Box(
                Plate(Faces.Glow(Theme.Gold.WithAlpha(0.3f))).Size(560, 180),
                Buttons.Custom(face, Row(gap: 12).With(
                        Icon(Icons.Play, 44).Colored(Theme.GoldInk),
                        Caption("main_menu.play", 40).Colored(Theme.GoldInk)))
                    .Named("Play").Shining().Ref(out button))
            .Size(320, 84);
    }
}
