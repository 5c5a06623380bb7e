using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Tests.Injection;

/// <summary>Writes each call of its container into a trace, as name.call.</summary>
internal sealed class TickTracer(string name, List<string> trace) : ITickable, IFixedTickable, IDisposable
{
    public string Name => name;

    public void Tick() => trace.Add($"{name}.tick");

    public void FixedTick() => trace.Add($"{name}.fixed");

    public void Dispose() => trace.Add($"{name}.dispose");
}
