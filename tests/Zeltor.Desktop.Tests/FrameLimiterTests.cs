using System.Diagnostics;
using Zeltor.Desktop;

namespace Zeltor.Desktop.Tests;

// Each bound is a lower one, counted from before the limiter began, or what the limiter did with the answer: a busy
// machine can only make a frame end later, never earlier.
public sealed class FrameLimiterTests
{
    [Fact]
    public void A_frame_waits_out_its_time_unless_an_answer_has_arrived()
    {
        var watch = Stopwatch.StartNew();
        var limiter = new FrameLimiter();
        using var answered = new AutoResetEvent(initialState: false);

        // Two frames of 200 ms: the second is due 400 ms after the limiter began, however long the first overslept.
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);
        Assert.True(watch.Elapsed.TotalMilliseconds >= 200, $"The first frame ended at {watch.Elapsed}.");
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);
        Assert.True(watch.Elapsed.TotalMilliseconds >= 400, $"The second frame ended at {watch.Elapsed}.");

        // At one frame a second the frame is not yet due, so the limiter waits, and the answer ends that wait.
        answered.Set();
        var answeredAt = watch.Elapsed;
        limiter.WaitForNextFrame(framesPerSecond: 1, answered);
        Assert.False(answered.WaitOne(0), "The limiter did not wait on the answer.");

        // The answer counted once: the frame after it waits its 200 ms again.
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);
        Assert.True(
            watch.Elapsed - answeredAt >= TimeSpan.FromMilliseconds(200),
            $"The frame after the answer ended {watch.Elapsed - answeredAt} after it.");
    }
}
