/*
 * Builds the overlay, its settings and the template for one item's cell. Build makes no cells; it
 * hands the view the cell template and an empty container to put them in. The template's callback
 * captures the drawn parts through Ref and passes them to the cell component, which can then fill
 * in sprites and text.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The overlay that fans buffered items out around the body. No screen carries it.</summary>
public static class ItemChangerLayout
{
    private static readonly Template<ItemChangerBufferCell> Cell = new(nameof(ItemChangerBufferCell), root =>
    {
        // The side is twice ItemChangerBufferCell.Radius, so a change of that radius resizes the
        // cell with it.
        root.Rect().Size(2 * ItemChangerBufferCell.Radius).With(
            Buttons.Bare(Picture().Ref(out var background), Picture().Fill(10).Ref(out var item)).Ref(out var button),
            Caption(size: Theme.SmallestTextSize).Outlined().At(Anchor.Bottom, 0, -24).Ref(out var name));
        return root.Add(new ItemChangerBufferCell
        {
            Button = button,
            BackgroundImage = background,
            ItemImage = item,
            ItemNameLabel = name,
        });
    });

    public static ItemChangerViewSettings Settings() => new()
    {
        CellDistanceFromCenter = 150,
        DotSprite = new Sprite("hud/dot"),
        ItemCellLineColor = Theme.Text.WithAlpha(0.6f),
    };

    /// <summary>
    /// The container has no size, so it marks a point rather than an area.
    /// </summary>
    public static ItemChangerView Build() => Box(Box().Size(0).Ref(out var container)).Group(out _).Node.Add(
        new ItemChangerView { ItemChangerBufferCellPrefab = Cell, BufferContainer = container.Node });
}
