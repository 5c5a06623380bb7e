namespace Zeltor.Benchmarks;

/// <summary>Prints a benchmark's figures as key=value lines.</summary>
internal sealed class Report(TextWriter output)
{
    public void Add(string key, double value) => output.WriteLine(FormattableString.Invariant($"{key}={value:0.###}"));
}
