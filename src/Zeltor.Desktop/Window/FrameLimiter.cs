using System.Diagnostics;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping, unless something arrives that the next frame should handle.</summary>
internal sealed class FrameLimiter
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    /// <summary>A rate of zero or less sets no limit. A signal of <paramref name="wake"/> ends the wait at once.</summary>
    public void WaitForNextFrame(int framesPerSecond, WaitHandle wake)
    {
        var now = _watch.Elapsed;

        // Counting from when the last frame was due, not from when it woke, keeps oversleeping from adding up.
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due <= now)
        {
            _due = now;
            return;
        }

        // The handle counts in whole milliseconds; the last fraction is slept precisely.
        if (wake.WaitOne(TimeSpan.FromMilliseconds(Math.Floor((_due - now).TotalMilliseconds))))
        {
            _due = _watch.Elapsed;
            return;
        }

        var rest = _due - _watch.Elapsed;
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
