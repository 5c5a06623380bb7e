/*
 * Builds the inventory bar from the list of keys: Build makes a cell for each entry in Keys, and
 * Cell puts together the picture, timer, use markers and key hint of one slot. The cells start
 * hidden, and the components receive opacity groups with which to show their parts.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The inventory bar: a cell for each number key, gathered at the right.</summary>
public static class InventoryLayout
{
    private const float CellSize = 72;
    private const float Gap = 8;
    /// <summary>
    /// Five markers of 12 with gaps of 2 take 68 of the cell's 72; a sixth would need 82 and stick
    /// out.
    /// </summary>
    private const int MostUsesShown = 5;

    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    /// <summary>
    /// With a clear fill just the rim shows, so the selection frame can lie over the item without
    /// covering it.
    /// </summary>
    private static readonly PanelStyle Frame = Faces.Well with { From = Color.Clear, To = Color.Clear, RimWidth = 4 };

    public static UISettings Settings() => new()
    {
        InventoryLevel1Sprite = new Sprite("hud/cell_1"),
        InventoryLevel2Sprite = new Sprite("hud/cell_2"),
    };

    public static InventoryView Build()
    {
        // Made into an array once, so the row and the view hold the same cells in the same order.
        // The width of 4 * 80 = 320 counts a gap for every cell, 8 more than they need, and the
        // spare falls on the left.
        InventoryCell[] cells = [.. Keys.Select((key, index) => Cell(key, number: index + 1))];
        return Row(Gap).Named("Inventory").FromEnd().Size(Keys.Length * (CellSize + Gap), CellSize).Group(out _)
            .With(cells).Node.Add(new InventoryView { Cells = cells });
    }

    private static InventoryCell Cell(Key key, int number)
    {
        Panel[] uses = [.. Enumerable.Range(0, MostUsesShown).Select(_ => UseMarker())];
        // The icon and its group have to come before Timer in this list, because Timer takes both.
        var item = Box(
            Picture().Ref(out var background),
            Picture().Fill(13, 12, 13, 14).Ref(out var icon).Group(out var iconGroup),
            Plate(Faces.Flat(Theme.Deep.WithAlpha(0.66f), Theme.CornerRadius)).Group(out var blocked)
                .With(Icon(Icons.Lock, 30)),
            Timer(icon, iconGroup).Ref(out var timer),
            Row(gap: 2).Height(12).At(Anchor.Bottom, 0, -4).With(uses));
        var button = Buttons.Bare(
            Well(),
            item.Group(out var itemGroup),
            Plate(Frame with { Rim = Theme.Mint }).Group(out var selected),
            KeyHint(number));
        (button.NeedScaleAnimation, button.SoundType) = (true, SoundType.UI.None);
        button.Named($"Cell {number}").And(new KeyShortcut(key));
        return Box(button).Size(CellSize).Group(out var main).Hidden().Node.Add(new InventoryCell
        {
            CellButton = button,
            MainCanvasGroup = main,
            ItemCanvasGroup = itemGroup,
            BackgroundLevelImage = background,
            PickUpImage = icon,
            Timer = timer,
            BlockedItemImageCanvasGroup = blocked,
            SelectedImageCanvasGroup = selected,
            UseCountPointers = [.. uses.Select(use => use.Node)],
        });
    }

    // The seconds take the lower part of the cell, above the uses, and the icon shrinks into the upper part.
    private static InventoryCellTimer Timer(Image icon, OpacityGroup iconGroup)
    {
        var sweep = Picture(new Sprite("hud/cell_sweep"));
        sweep.FillMode = FillMode.Clockwise;
        var seconds = Caption(size: 20).Outlined().At(Anchor.Bottom, 0, 8);
        var timer = Box(sweep, seconds).Group(out var group);
        // The blink works on the icon's group, not on the timer's. The icon's area of 46 shrinks
        // by 0.62 to about 28.
        return timer.Node.Add(new InventoryCellTimer
        {
            ItemTimerCanvasGroup = group,
            ProgressBarImage = sweep,
            ItemTimerTextLabel = seconds,
            Blink = new EndBlink(timer.Node.Add(new UIEffectFadeHelper()), iconGroup),
            Icon = icon.Node,
            IconWhileRunning = (0.62f, new Vector2(0, 12)),
        });
    }

    private static Panel UseMarker() =>
        Plate(Faces.Flat(Theme.Mint, PanelStyle.Round) with { Rim = Theme.Ink, RimWidth = 2 }).Size(12).Hidden();

    /// <summary>
    /// An offset of -13 lifts the plate over the cell's top edge, so 13 of its 22 stand outside.
    /// </summary>
    private static Panel KeyHint(int number) => Plate(Faces.Flat(Theme.Text, 6)).Size(24, 22).At(Anchor.Top, 0, -13)
        .With(Caption(size: Theme.SmallestTextSize).Colored(Theme.Ink).Says(NumberFormatter.Format(number)));
}
