/*
 * Drives a recycling list of 100-unit cells in a 300-unit view through drags, wheel turns, jumps
 * and reloads. The class is its own data source: the list asks it for count, size and cell, and
 * the template builds cells whose buttons trace their data index. A click in the middle hits the
 * content at Offset + 150, so the traced number shows which entry lies there.
 */
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class RecyclingListTests : UITest, IListSource
{
    private readonly RecyclingList _list;
    private readonly Template<Cell> _template;
    private int _count = 1000;

    public RecyclingListTests()
    {
        var view = AddBox(Root, "List", 200, 300);
        view.Add(new Mask());
        var content = AddBox(view, "Content", 200, 0).Get<UIRect>();
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        _template = new Template<Cell>("Cell", root =>
        {
            var cell = root.Add(new Cell());
            root.Add(new UIRect());
            root.Add(new EmptyImage());
            // DataIndex is read at the click, not when the cell is made, because a reused cell
            // shows different entries over time.
            root.Add(new Button()).Clicked += () => Trace.Add($"{cell.DataIndex}");
            return cell;
        });
        _list = view.Add(new RecyclingList { Axis = Axis.Vertical, Content = content, Source = this });
        _list.Reload();
    }

    int IListSource.GetNumberOfCells() => _count;

    float IListSource.GetCellViewSize(int dataIndex) => 100;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex) => list.GetCellView(_template);

    [Fact]
    public void A_drag_scrolls_and_cancels_the_click_but_a_tremble_does_not()
    {
        Drag(to: 4);
        Assert.Equal(("1", 0f), (TakeTrace(), _list.Offset));

        // The offset grows by the full 120, which puts the middle at 270, in cell 2.
        Drag(to: 120);
        Assert.Equal(("", 120f), (TakeTrace(), _list.Offset));
        Assert.Equal("2", Click());
    }

    [Fact]
    public void The_wheel_scrolls_unless_scrolling_is_switched_off()
    {
        Send(InputEvent.Wheel(At(0, 0), new Vector2(0, -1)), InputEvent.Wheel(At(0, 0), new Vector2(0, -1)));
        RunFrames(20);
        Assert.Equal(220, _list.Offset);

        _list.CanScroll = false;
        Send(InputEvent.Wheel(At(0, 0), new Vector2(0, -1)));
        Drag(to: 120);
        RunFrames(20);
        Assert.Equal(220, _list.Offset);
    }

    [Fact]
    public void A_jump_ends_with_its_callback_despite_the_player_and_reuses_a_few_cells()
    {
        // Centres cell 500: its middle is at 50050, so the view starts at 49900 and spans cells
        // 499 to 501. The drag during the motion must not change that.
        _list.JumpToDataIndex(500, viewOffset: 0.5f, cellOffset: 0.5f, seconds: 0.5f, () => Trace.Add("arrived"));
        Drag(to: 120);
        RunFrames(30);

        Assert.Equal("arrived", TakeTrace());
        Assert.Equal((499, 501, "500"), (_list.StartDataIndex, _list.EndDataIndex, Click()));
        Assert.InRange(_list.Content.Node.Children.Count, 3, 4);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "1")]
    public void Reloading_with_fewer_entries_leaves_no_stale_cell(int count, string middle)
    {
        _list.JumpToDataIndex(5000);
        Assert.Equal(999, _list.EndDataIndex);

        // With two entries the content is 200 long, so the middle at 150 shows cell 1 and the
        // point at 250 shows nothing.
        _count = count;
        _list.Reload(1);

        Assert.Equal((count, middle, ""), (_list.ActiveCells.Count, Click(), Click(0, -100)));
    }

    private void Drag(float to) => Send(
        InputEvent.PointerDown(Mouse, At(0, 0)),
        InputEvent.PointerMove(Mouse, At(0, to)),
        InputEvent.PointerUp(Mouse, At(0, to)));

    private sealed class Cell : ListCell;
}
