using System.Diagnostics;
using Zeltor.Desktop;

namespace Zeltor.Desktop.Tests;

public sealed class FrameLimiterTests
{
    [Fact]
    public void A_frame_waits_out_its_time_unless_an_answer_has_arrived()
    {
        var limiter = new FrameLimiter();
        using var answered = new AutoResetEvent(initialState: false);
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);

        // A frame of 200 ms, less what the last one overslept.
        var quiet = Stopwatch.StartNew();
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);
        Assert.InRange(quiet.Elapsed.TotalMilliseconds, 100, 1000);

        // At one frame a second, only the answer can end the wait in time.
        answered.Set();
        var woken = Stopwatch.StartNew();
        limiter.WaitForNextFrame(framesPerSecond: 1, answered);
        Assert.InRange(woken.Elapsed.TotalMilliseconds, 0, 900);

        // The answer counted once: the frame after it waits again, from when it woke.
        var after = Stopwatch.StartNew();
        limiter.WaitForNextFrame(framesPerSecond: 5, answered);
        Assert.InRange(after.Elapsed.TotalMilliseconds, 100, 1000);
    }
}
