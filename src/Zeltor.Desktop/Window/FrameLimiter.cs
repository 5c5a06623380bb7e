using System.Diagnostics;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping.</summary>
internal sealed class FrameLimiter
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    /// <summary>A rate of zero or less sets no limit.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = _watch.Elapsed;

        // Counting from when the last frame was due, not from when it woke, keeps oversleeping from adding up.
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due > now)
        {
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        }
        else
        {
            _due = now;
        }
    }
}
