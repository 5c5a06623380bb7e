using System.Diagnostics;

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
        using var crowd = new CrowdWindow("Frame benchmark");

        // The two take turns, so that whatever else the machine does falls on both alike.
        var (bare, scene) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            crowd.DrawBare(frame);

            var middle = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            crowd.DrawScene();
            if (frame >= 0)
            {
                scene[frame] = Stopwatch.GetElapsedTime(middle).TotalMilliseconds;
                bare[frame] = Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            }
        }

        // Afterwards, so that both are compared as they were measured; a bare crowd that drew less is no yardstick.
        var differing = crowd.CheckBare(Name);
        report.Add("bare_ms", Median(bare));
        report.Add("scene_ms", Median(scene));
        report.Add("ratio_to_bare", Median(scene) / Median(bare));
        report.Add("bytes_per_frame", (double)bytes / MeasuredFrames);
        report.Add("bare_differing_share", differing);
    }

    private static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);
}
