namespace Zeltor.Benchmarks;

/// <summary>How long a player waits for the menu.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    public string Name => "launch";

    public bool OpensWindow => true;

    public void Run(Report report)
    {
        LaunchTime.Measure(report);
        ServerLatency.Measure(report);
    }
}
