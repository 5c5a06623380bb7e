/*
 * Checks the fading picture that a canvas leaves behind when it is switched off. The constructor
 * draws a white button, asks for the afterimage and hides the canvas, so each test starts in
 * mid-fade. The picture hangs under the persistent root, whose children therefore show whether it
 * is gone.
 */
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class AfterimageTests : UITest
{
    public AfterimageTests()
    {
        Paint(AddButton(Root, "Button", y: 200).Node.AddChild("Face"), Color.White);
        Assert.Equal(Color.White, ColorAt(0, 200));
        RunFrames();
        Root.Get<Canvas>().LeaveAfterimage(seconds: 0.2f);
        Root.IsActive = false;
    }

    [Fact]
    public void It_fades_where_the_canvas_was_and_takes_no_click()
    {
        Assert.Equal("", Click(0, 200));
        RunFrames(3);
        Assert.InRange(ColorAt(0, 200).R, 0.2f, 0.6f);

        RunFrames(8);
        Assert.Empty(Engine.Scenes.PersistentRoot.Children);
    }

    [Fact]
    public void It_goes_at_once_when_the_canvas_is_back()
    {
        Root.IsActive = true;
        RunFrames();

        Assert.Empty(Engine.Scenes.PersistentRoot.Children);
    }
}
