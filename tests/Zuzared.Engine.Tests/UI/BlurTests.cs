/*
 * Checks that Blur mixes what lies behind it and renews its picture only at intervals, so a change
 * behind it shows up late.
 */
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class BlurTests : UITest
{
    [Fact]
    public void What_lies_behind_is_blurred_and_taken_anew_only_twenty_times_a_second()
    {
        Paint(AddStretched(Root, "Ground"), Color.Black);
        var half = Paint(AddBox(Root, "Right", 640, 720, x: 320), Color.White);
        AddStretched(Root, "Blur").Add(new Blur());
        // The white half begins at x = 0, so grey at -6 can only come from blurring across the
        // edge.
        Assert.InRange(ColorAt(-6, 0).R, 0.1f, 0.5f);

        half.IsEnabled = false;
        RunFrames(2);
        // Two frames on, the old picture still shows white although the half is gone; the third
        // frame takes a new one.
        Assert.InRange(ColorAt(300, 0).R, 0.95f, 1);

        RunFrames();
        Assert.Equal(Color.Black, ColorAt(300, 0));
    }
}
