namespace Zeltor.Benchmarks;

/// <summary>
/// One measurement, chosen by name on the command line. It ends within two minutes, unless its summary says how long
/// it takes.
/// </summary>
internal interface IBenchmark
{
    string Name { get; }

    bool OpensWindow => false;

    void Run(Report report);
}
