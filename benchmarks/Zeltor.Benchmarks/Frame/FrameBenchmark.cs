using System.Diagnostics;
using Zeltor.Desktop;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Benchmarks;

/// <summary>What the engine's objects cost over drawing the same picture by hand, in a real window.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 600;

    public string Name => "frame";

    public bool OpensWindow => true;

    public void Run(Report report)
    {
        using var window = new GameWindow("Frame benchmark");
        using var engine = new GameEngine(new PlatformServices { Display = window.Display }, seed: 1);
        engine.Log.Written += entry => Console.Error.WriteLine(entry.Text);
        var loop = new GameLoop(window, engine);
        var crowd = new Crowd(engine);
        using var bareCrowd = new BareCrowd(crowd, engine);
        SceneCrowd.Spawn(crowd, engine);

        // The two take turns, so that whatever else the machine does falls on both alike.
        var (bare, scene) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            bareCrowd.Draw(window.Surface.GetCanvas(window.Display.Width, window.Display.Height), frame);
            window.Present();

            var middle = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            loop.Update();
            loop.Draw();
            if (frame >= 0)
            {
                scene[frame] = Stopwatch.GetElapsedTime(middle).TotalMilliseconds;
                bare[frame] = Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            }
        }

        report.Add("bare_ms", Median(bare));
        report.Add("scene_ms", Median(scene));
        report.Add("ratio_to_bare", Median(scene) / Median(bare));
        report.Add("bytes_per_frame", (double)bytes / MeasuredFrames);
    }

    private static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);
}
