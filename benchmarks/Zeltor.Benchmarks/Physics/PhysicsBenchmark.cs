/*
 * Times three arenas, warmed up first and then measured in alternating rounds, and reports
 * medians, their ratios, allocations and stay reports. Each arena gets a layout of its own,
 * because a layout turns its stored velocities around as bodies reach the edge.
 */
using System.Diagnostics;

namespace Zeltor.Benchmarks.Physics;

/// <summary>Steps a crowded arena in our physics and in a general rigid-body library.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    /// <summary>
    /// More than the 1000 steps of a growth cycle, so every body has been through all its sizes
    /// before anything is timed.
    /// </summary>
    private const int WarmUpSteps = 1500;
    private const int Rounds = 15;
    private const int StepsPerRound = 100;

    public string Name => "physics";

    public void Run(Report report)
    {
        using var ours = new EngineArena(new ArenaLayout(foodFactor: 1));
        // 64,000 units instead of 16,000, the added ones out of the bodies' reach: growth_4x_food
        // near 1 means that distant food costs little.
        using var oursWithMoreFood = new EngineArena(new ArenaLayout(foodFactor: 4));
        var library = new AetherArena(new ArenaLayout(foodFactor: 1));
        Action[] steps = [ours.Step, oursWithMoreFood.Step, library.Step];
        foreach (var step in steps)
        {
            Milliseconds(step, WarmUpSteps);
        }

        // Taken in turns and judged by the median, so that a busy moment of the machine hits all three alike.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => Array.ConvertAll(steps, step => Milliseconds(step, StepsPerRound)))
            .ToArray();
        // With 15 rounds, index 7 of the sorted times is the middle one.
        double Median(int contender) => rounds.Select(round => round[contender]).Order().ElementAt(Rounds / 2);

        report.Add("ms_per_step", Median(0));
        report.Add("aether_ms_per_step", Median(2));
        report.Add("ratio_to_aether", Median(0) / Median(2));
        report.Add("bytes_per_step", BytesPerStep(ours.Step));
        report.Add("growth_4x_food", Median(1) / Median(0));
        // Read after BytesPerStep, so it counts the last step of that run.
        report.Add("stay_reports_per_step", ours.StayReportsOfLastStep);
    }

    private static double Milliseconds(Action step, int count)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < count; i++)
        {
            step();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / count;
    }

    private static double BytesPerStep(Action step)
    {
        // Counts what this thread allocates, and no other.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Milliseconds(step, WarmUpSteps);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)WarmUpSteps;
    }
}
