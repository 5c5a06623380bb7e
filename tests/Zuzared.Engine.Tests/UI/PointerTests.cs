/*
 * Checks how pointer events find, press, highlight and click nodes. Each test builds nodes under
 * Root, posts events through Send or Click, and compares what the listeners wrote to Trace, or a
 * button's state, with what is expected. Reading the trace also empties it, so a result covers
 * just the events since the last read.
 */
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    [Fact]
    public void The_topmost_graphic_wins_and_its_event_bubbles_past_a_disabled_button()
    {
        AddButton(Root, "below");
        var parent = AddButton(Root, "parent");
        var child = AddButton(parent.Node, "child");
        Assert.Equal("child", Click());

        // A button that is not interactable still takes the press and swallows it, so neither the
        // parent nor "below" answers.
        child.Interactable = false;
        Assert.Equal("", Click());
        Assert.Equal(SelectionState.Disabled, child.State);

        // With the component itself disabled, the child's image is still hit but no button there
        // handles the press, so it rises to the parent.
        child.IsEnabled = false;
        Assert.Equal("parent", Click());
        Assert.Equal(SelectionState.Normal, child.State);
    }

    /// <summary>
    /// Each row turns one switch: a fully transparent group still clicks, a non-interactable one
    /// swallows the press, and a non-blocking one lets it fall through to "below".
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, "above")]
    [InlineData(1f, false, true, "")]
    [InlineData(1f, true, false, "below")]
    public void A_groups_three_switches_are_independent_and_inherited(
        float alpha, bool interactable, bool blocks, string clicked)
    {
        AddButton(Root, "below");
        var group = AddStretched(Root, "Group");
        group.Add(new OpacityGroup { Alpha = alpha, Interactable = interactable, BlocksInput = blocks });
        // The inner group keeps its defaults, which must not undo what the outer group sets.
        AddButton(AddStretched(group, "Inner").Add(new OpacityGroup()).Node, "above");

        Assert.Equal(clicked, Click());
    }

    [Fact]
    public void A_lifted_node_is_drawn_and_hit_above_a_shade_but_stays_inside_its_ancestors_mask()
    {
        // The window reaches 30 units from the middle and the button 50, so x = 40 lies on the
        // button yet outside the mask.
        var window = AddBox(Root, "Window", 60, 60);
        window.Add(new Mask());
        var lifted = AddButton(window, "lifted").Node;
        Paint(AddStretched(lifted, "Face"), Color.White);
        var canvas = lifted.Add(new Canvas { SortingOrder = 5 });
        Paint(AddStretched(Root, "Shade"), Color.Black).CatchesPointers = true;
        Assert.Equal(("", Color.Black), (Click(), ColorAt(0, 0)));

        // SortingOrder alone had no effect above; it counts once this is set.
        canvas.OverrideSorting = true;

        Assert.Equal(("lifted", Color.White), (Click(), ColorAt(0, 0)));
        Assert.Equal(("", Color.Black), (Click(40, 0), ColorAt(40, 0)));
    }

    [Fact]
    public void Hit_testing_follows_rotation_and_scale()
    {
        // Scaled to 300 x 100 and turned by 90 degrees, the button spans x 50 to 150 and y -150 to
        // 150. Without the turn, x = 160 would hit.
        var button = AddButton(Root, "button", x: 100).Node;
        (button.LocalRotation, button.LocalScale) = (90, new Vector2(3, 1));

        Assert.Equal(("button", ""), (Click(100, 140), Click(160, 0)));
    }

    [Fact]
    public void Pointers_work_side_by_side_and_only_a_release_on_the_button_clicks()
    {
        AddButton(Root, "left", x: -200);
        var right = AddButton(Root, "right", x: 200);

        Send(InputEvent.PointerDown(0, At(-200, 0)), InputEvent.PointerDown(1, At(200, 0)));
        Send(InputEvent.PointerUp(0, At(-200, 0)));
        Assert.Equal(("left", SelectionState.Pressed), (TakeTrace(), right.State));

        // Pointer 1 was pressed on the right button, so its release over the left one clicks
        // neither. A cancel ends a press without a click too, though the button stays selected.
        Send(InputEvent.PointerUp(1, At(-200, 0)));
        Send(InputEvent.PointerDown(0, At(200, 0)), InputEvent.PointerCancel(0, At(200, 0)));
        Assert.Equal(("", SelectionState.Selected), (TakeTrace(), right.State));
    }

    [Fact]
    public void When_one_pointer_is_followed_a_second_counts_only_after_the_first_has_lifted()
    {
        AddButton(Root, "left", x: -200);
        AddButton(Root, "right", x: 200);
        Engine.UI.FollowsOnePointer = true;
        InputEvent[] secondTap = [InputEvent.PointerDown(1, At(200, 0)), InputEvent.PointerUp(1, At(200, 0))];

        Send([InputEvent.PointerDown(0, At(-200, 0)), .. secondTap, InputEvent.PointerUp(0, At(-200, 0))]);
        Send(secondTap);

        Assert.Equal("left right", TakeTrace());
    }

    [Fact]
    public void A_press_on_a_button_just_come_up_under_a_resting_pointer_is_dropped_until_it_has_settled()
    {
        Engine.UI.PressSettleSeconds = 0.5f;
        var tab = AddButton(Root, "tab");
        tab.Clicked += () =>
        {
            tab.Node.Destroy();
            var pack = AddButton(Root, "pack");
            pack.Clicked += () =>
            {
                pack.Node.Destroy();
                AddButton(Root, "buy");
            };
            AddButton(Root, "far", x: 300);
        };

        // The tuple runs left to right: the first click swaps "tab" for "pack", and the second
        // lands on "pack" before it has settled.
        Assert.Equal(("tab", ""), (Click(), Click()));
        Assert.True(Engine.UI.IsSettling(At(0, 0)));
        RunFrames(count: 25);
        Assert.Equal(("pack", ""), (Click(), Click()));

        // What changed where the pointer was holds no press once it has moved on, there or back again.
        Send(InputEvent.PointerMove(Mouse, At(300, 0)));
        Assert.True(Engine.UI.IsSettling(At(300, 0)) is false, "a moved pointer leaves the change behind");
        // "pack" gave way to "buy" a moment ago, yet leaving for "far" and coming back lets "buy"
        // answer at once.
        Assert.Equal(("far", "buy", "buy"), (Click(300, 0), Click(), Click()));
    }

    [Fact]
    public void A_button_is_highlighted_under_the_mouse_until_a_press_selects_it()
    {
        var button = AddButton(Root, "button");
        Send(InputEvent.PointerMove(Mouse, At(0, 0)));
        Assert.Equal(SelectionState.Highlighted, button.State);

        // Selection outranks highlighting: the mouse still rests on the button after the click.
        Click();
        Assert.Equal(SelectionState.Selected, button.State);

        Click(300, 0);
        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Fact]
    public void Every_listener_runs_in_order_even_after_one_has_removed_the_button()
    {
        var button = AddButton(Root, "second");
        // Runs ahead of the tracing listener from AddButton, which must still be called although
        // its node is inactive and destroyed by then.
        button.AddFirstListener(() =>
        {
            Trace.Add("first");
            button.Node.IsActive = false;
            button.Node.Destroy();
        });

        Assert.Equal("first second", Click());
    }

    [Fact]
    public void A_drag_stays_with_the_pressed_node_from_its_first_pixel_to_the_release()
    {
        var stick = AddBox(Root, "Stick", 100, 100);
        stick.Add(new EmptyImage());
        stick.Add(new Stick(Trace));
        AddButton(Root, "button", x: 300);

        Send(InputEvent.PointerDown(0, At(0, 0)), InputEvent.PointerMove(0, At(1, 0)));
        // The pointer is now over the other button, but the stick keeps both the drag and the
        // release. Delta counts from the previous event, so 300 - 1 = 299.
        Send(InputEvent.PointerMove(0, At(300, 0)), InputEvent.PointerUp(0, At(300, 0)));

        Assert.Equal("down drag:1 drag:299 up", TakeTrace());
    }

    private sealed class Stick(List<string> trace) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEventData pointer) => trace.Add("down");

        public void OnDrag(PointerEventData pointer) => trace.Add($"drag:{pointer.Delta.X}");

        public void OnPointerUp(PointerEventData pointer) => trace.Add("up");
    }
}
