/*
 * Checks the sizes and places that anchors, stacks, grids and wrapped text work out. Layout is
 * brought up to date when a size or position is read, so most tests change something and read the
 * result without running a frame. Positions are measured from the middle of the canvas, with y
 * pointing up.
 */
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 that is 0.8 rather
    /// than 1.07, so the area stays 1280 wide and grows to 960 in height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1280, 720)]
    [InlineData(1024, 768, 0.8f, 1280, 960)]
    [InlineData(3360, 1440, 2f, 1680, 720)]
    public void The_reference_area_always_fits_and_anchors_follow_the_window(
        int width, int height, float scale, float uiWidth, float uiHeight)
    {
        var corner = AddBox(Root, "Corner", 100, 50, x: -10, y: -10).Get<UIRect>();
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // Has the layout worked out once before the resize, so that a stale result would be
        // noticed.
        _ = corner.Node.Position;

        Engine.Display.Resize(width, height);

        Assert.Equal(new Vector2(uiWidth, uiHeight), Root.Get<UIRect>().Size);
        var onScreen = Engine.UI.ScreenRect(corner.Node);
        Assert.Equal(width - (10 * scale), onScreen.Max.X, precision: 2);
        // The box hangs 10 below the top and is 50 high, so its lower edge lies 60 units down.
        Assert.Equal(height - (60 * scale), onScreen.Min.Y, precision: 2);
    }

    [Fact]
    public void A_row_follows_sibling_order_skips_the_inactive_and_shares_what_is_left()
    {
        var row = AddBox(Root, "Row", 400, 100);
        row.Add(new StackLayout(Axis.Horizontal) { Gap = 10, Padding = new Insets(20) });
        var (first, rest, last) = (AddBox(row, "a", 50, 50), AddStretched(row, "b"), AddBox(row, "c", 100, 50));
        // Of 400, the padding takes 40, the two gaps 20 and the fixed boxes 150, which leaves 190.
        // The height is 100 less the padding of 40.
        Assert.Equal(new Vector2(190, 60), rest.Get<UIRect>().Size);
        Assert.Equal([-155, -25, 130], new[] { first, rest, last }.Select(node => node.Position.X));

        last.SiblingIndex = 0;
        first.IsActive = false;
        row.IsActive = false;

        // With last in front and first skipped, last is centred at -180 + 50, and the rest gets
        // 360 - 100 - 10 = 250. This holds even though the row itself is inactive.
        Assert.Equal(-130, last.Position.X);
        Assert.Equal(250, rest.Get<UIRect>().Width);
    }

    [Fact]
    public void A_grid_wraps_and_centres_its_last_row()
    {
        var grid = AddBox(Root, "Grid", 330, 0);
        grid.Get<UIRect>().FitsHeight = true;
        grid.Add(new GridLayout { CellSize = new Vector2(100, 40), Gap = 10, Alignment = 0.5f });
        var cells = Enumerable.Range(0, 4).Select(i => AddStretched(grid, $"{i}")).ToArray();

        // Three cells and two gaps take 320 of 330, so the fourth wraps and the height is 40 + 10
        // + 40. The full row starts at -160, which puts its first centre at -110, and the lone
        // cell sits at 0.
        Assert.Equal(90, grid.Get<UIRect>().Height);
        Assert.Equal(new Vector2(-110, 25), cells[0].Position);
        Assert.Equal(new Vector2(0, -25), cells[3].Position);
    }

    [Fact]
    public void A_dormant_column_is_already_as_high_as_its_wrapped_text()
    {
        var column = new Node("Column").Add(new UIRect { SizeDelta = new Vector2(170, 0), FitsHeight = true });
        column.Node.Add(new StackLayout(Axis.Vertical) { Padding = new Insets(10) });
        var row = AddStretched(column.Node, "Row").Add(new StackLayout(Axis.Horizontal)).Node;
        var label = AddStretched(row, "Text").Add(new Label { Text = "one", Wraps = true });
        // The padding takes 20, so one line of text is 25 high. The column was never spawned, yet
        // it can already be measured.
        Assert.Equal(45, column.Height);

        label.Text = "several words that need\nlines";

        // The text breaks once by wrapping and once at the line feed, giving three lines: 20 + 3 *
        // 25.
        Assert.Equal((95, false), (column.Height, label.Overflows));
    }

    [Fact]
    public void A_position_is_kept_across_parents_with_other_anchors()
    {
        var mover = AddBox(Root, "Mover", 10, 10).Get<UIRect>();
        mover.AnchorMin = mover.AnchorMax = Vector2.Zero;
        var other = AddBox(Root, "Other", 200, 200, x: 300);
        other.LocalScale = new Vector2(2);

        mover.Node.Position = new Vector2(40, 30);
        // The new parent is shifted by 300 and doubled in scale, so the stored offset has to be
        // worked out afresh for the position to stay the same.
        mover.Node.SetParent(other);

        Assert.Equal(new Vector2(40, 30), mover.Node.Position);
    }
}
