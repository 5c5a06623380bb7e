using System.Diagnostics;

namespace Zeltor.Benchmarks;

/// <summary>The frame benchmark's crowd drawn by hand, alone in a window of its own, as a yardstick for the game.</summary>
internal static class BareFrames
{
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 600;

    /// <summary>Draws the bare crowd and tells how long a frame of it took on average.</summary>
    /// <exception cref="BenchmarkFailure">The bare crowd does not draw what the engine's crowd does.</exception>
    public static (double Milliseconds, double DifferingShare) Measure(string benchmark)
    {
        using var crowd = new CrowdWindow("Play benchmark");
        var total = 0.0;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            crowd.DrawBare(frame);
            total += frame >= 0 ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : 0;
        }

        return (total / MeasuredFrames, crowd.CheckBare(benchmark));
    }
}
