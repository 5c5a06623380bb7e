/*
 * Runs the one benchmark named on the command line and exits with 0 when it completes, 1 on a
 * BenchmarkFailure and 2 when the name is missing or unknown.
 */
using Zeltor.Benchmarks;
using Zuzared.Engine.Platform;

// As the game's own process does.
NativeHeap.Economise();

// Found by reflection, so a new benchmark needs only a public parameterless constructor and a
// unique Name; a duplicate throws here.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);

if (args is not [var name] || !benchmarks.TryGetValue(name, out var chosen))
{
    Console.Error.WriteLine($"Name one benchmark: {string.Join(", ", benchmarks.Keys.Order())}.");
    return 2;
}

if (chosen.OpensWindow && VirtualDisplay.IsNeeded)
{
    return VirtualDisplay.RunAgainInside(args);
}

try
{
    chosen.Run(new Report(Console.Out));
    return 0;
}
catch (BenchmarkFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
