namespace Zeltor.Benchmarks;

/// <summary>A benchmark that could not measure what it stands for; its figures would mislead.</summary>
internal sealed class BenchmarkFailure(string message) : Exception(message);
