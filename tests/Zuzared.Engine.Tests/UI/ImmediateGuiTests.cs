/*
 * Checks that an immediate button takes clicks ahead of the UI and is drawn over it. Tool asks for
 * its button anew in each late update, and the button lasts only as long as it is asked for. A
 * click on the UI button writes "below" into the trace, and one on the tool raises its counter, so
 * the pair shows who got it.
 */
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class ImmediateGuiTests : UITest
{
    // 100 pixels square over the middle of the window, where the UI's button lies too.
    private static readonly Rect Middle = Rect.FromCorner(590, 310, 100, 100);

    private readonly Tool _tool;

    public ImmediateGuiTests()
    {
        Paint(AddStretched(AddButton(Root, "below").Node, "Face"), Color.White);
        _tool = Engine.Spawn(new Node("Tool")).Add(new Tool());
        // The tool's button exists only once a frame has asked for it.
        RunFrames();
    }

    [Fact]
    public void A_button_takes_its_clicks_from_the_UI_below_and_gives_them_back_once_it_is_gone()
    {
        Assert.Equal(("", 1), (Click(), _tool.Clicks));

        // Let go elsewhere, a press is no click, and the UI below never saw it either.
        Send(InputEvent.PointerDown(Mouse, At(0, 0)), InputEvent.PointerUp(Mouse, At(300, 0)));
        // The count is still 1 from the click before, and the empty trace shows that the UI took
        // no part in the press.
        Assert.Equal(("", 1), (TakeTrace(), _tool.Clicks));

        _tool.IsShown = false;
        // The items are those of the last frame, so hiding the tool takes effect only after
        // another one.
        RunFrames();
        Assert.Empty(Engine.UI.Immediate.Items);
        Assert.Equal(("below", 1), (Click(), _tool.Clicks));
    }

    [Fact]
    public void It_is_drawn_over_every_canvas()
    {
        Assert.Equal(Middle, Assert.Single(Engine.UI.Immediate.Items).Pixels);
        Assert.NotEqual(Color.White, ColorAt(0, 30));

        _tool.IsShown = false;
        RunFrames();
        Assert.Equal(Color.White, ColorAt(0, 30));
    }

    private sealed class Tool : Component
    {
        public bool IsShown { get; set; } = true;

        public int Clicks { get; private set; }

        protected override void OnLateUpdate()
        {
            // One call both shows the button and reports its click. IsShown has to be tested
            // first, or a hidden tool would still put its button up.
            if (IsShown && Engine.UI.Immediate.Button(Middle, "TOOL"))
            {
                Clicks++;
            }
        }
    }
}
