using System.Diagnostics;
using Zeltor.Desktop;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Benchmarks;

/// <summary>The frame benchmark's crowd drawn by hand, alone in a window of its own, as a yardstick for the game.</summary>
internal static class BareFrames
{
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 600;

    /// <summary>Draws the bare crowd and tells how long a frame of it took on average.</summary>
    public static double MeanMilliseconds()
    {
        using var window = new GameWindow("Play benchmark");
        using var engine = new GameEngine(new PlatformServices { Display = window.Display }, seed: 1);
        engine.Log.Written += entry => Console.Error.WriteLine(entry.Text);
        using var crowd = new BareCrowd(new Crowd(engine), engine);
        var total = 0.0;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            crowd.Draw(window.Surface.GetCanvas(window.Display.Width, window.Display.Height), frame);
            window.Present();
            total += frame >= 0 ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : 0;
        }

        return total / MeasuredFrames;
    }
}
