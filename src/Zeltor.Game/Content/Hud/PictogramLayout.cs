/*
 * Builds a column of three stacked groups of effect cells, passive, unique and debuff, and the
 * template for the cells. Build gives the view the template and the three empty containers.
 * BuildCell layers a permanent backdrop under the parts that belong to a running effect, and hands
 * each part that changes to the cell component.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The effects on the player. They stand in a column, so that each has room for its name beside it.</summary>
public static class PictogramLayout
{
    /// <summary>
    /// The side of the round part. The name's offset is derived from it, so the two move together.
    /// </summary>
    private const float CellSize = 52;
    /// <summary>
    /// The height that a cell takes in its column. It exceeds CellSize by 6, and that is the space
    /// between cells, since the columns themselves have a gap of 0.
    /// </summary>
    private const float CellPitch = 58;

    private static readonly Sprite Ring = new("hud/ring");
    private static readonly Template<EffectPictogramCell> Cell = new(nameof(EffectPictogramCell), BuildCell);

    public static EffectPictogramsSettings Settings() => new()
    {
        EffectPictogramColorLvl1 = Theme.Mint,
        EffectPictogramColorLvl2 = Theme.Gold,
        EffectPictogramDebuffColor = Theme.Danger,
        EffectPictogramPlaceholderColor = Theme.SecondaryText,
        AppearingAnimationScaleInTime = 0.2f,
        AppearingAnimationScaleOutTime = 0.5f,
        AppearingAnimationScaleOutEndValue = 1f,
    };

    /// <summary>
    /// With no gap and fitted heights, a group without cells adds no height, and the next group
    /// moves up against the one before.
    /// </summary>
    public static EffectsPictogramsView Build() => Column(gap: 0).Named("Effects").Width(CellSize).FitHeight()
        .With(Cells(out var passive), Cells(out var unique), Cells(out var debuffs))
        .Node.Add(new EffectsPictogramsView
        {
            CellPrefab = Cell,
            PassiveCellsContainerTransform = passive.Node,
            UniquePassiveCellsContainerTransform = unique.Node,
            DebuffCellsContainerTransform = debuffs.Node,
        });

    /// <summary>
    /// Returns the same column that it assigns to the out parameter, so that Build can place it and
    /// keep hold of it in one expression.
    /// </summary>
    private static UIRect Cells(out UIRect container) => container = Column(gap: 0).FitHeight();

    private static EffectPictogramCell BuildCell(Node root)
    {
        // Everything that shows only while the cell holds an effect goes in this box, so that one
        // opacity group covers it. The name starts at 52 + 10 = 62, to the right of the disc.
        var filled = Box(
            Disc(Theme.Deep.WithAlpha(0.75f)),
            Disc(Color.White.WithAlpha(0.12f)).Ref(out var wash),
            Picture(Ring).Ref(out var ring),
            Picture().Fill(10).Ref(out var icon).Group(out var iconGroup),
            Mark(Icons.Warning).Group(out var negative),
            Mark(Icons.Star).Group(out var upgraded),
            Caption(size: 18).Outlined().At(Anchor.Left, CellSize + 10).Ref(out var name));
        // The ring is filled by degrees as the progress bar; the faint track below uses the same
        // sprite and stays whole behind it.
        ring.FillMode = FillMode.CounterClockwise;
        root.Rect().Size(CellSize, CellPitch).With(Box().Size(CellSize).With(
            Plate(Faces.Glow(Color.White)).Ref(out var flash).Group(out var flashGroup),
            Disc(Theme.Deep.WithAlpha(0.3f)),
            Picture(Ring).Colored(Color.White.WithAlpha(0.16f)).Ref(out var track),
            filled.Group(out var notEmpty)));
        // Tinted lists the parts that take the effect's colour together. The blink works on the
        // icon's own group, so the ring, name and badges keep their opacity meanwhile.
        return root.Add(new EffectPictogramCell
        {
            Tinted = [wash, track, ring, flash],
            NotEmptyCanvasGroup = notEmpty,
            ProgressBarImage = ring,
            SpriteImage = icon,
            NegativeEffectCanvasGroup = negative,
            UpgradedEffectCanvasGroup = upgraded,
            HintText = name,
            AppearingAnimationCanvasGroup = flashGroup,
            Blink = new EndBlink(root.Add(new UIEffectFadeHelper()), iconGroup),
        });
    }

    /// <summary>
    /// The face is white and the colour is applied on top, so that a disc can be recoloured later,
    /// as the wash is.
    /// </summary>
    private static Panel Disc(Color color) => Plate(Faces.Flat(Color.White, PanelStyle.Round)).Colored(color);

    private static Panel Mark(Sprite icon) =>
        Disc(Theme.Deep).Size(24).At(Anchor.BottomRight, -6, -3).With(Icon(icon, 20));
}
