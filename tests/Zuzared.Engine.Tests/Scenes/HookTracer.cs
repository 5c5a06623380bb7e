/*
 * Turns the lifecycle hooks of a component into entries of a list that the caller owns. Tracers
 * given the same list write into it in the order they are called, which lets a test compare the
 * order across several components.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Scenes;

/// <summary>Writes each hook it gets into a trace, as name.hook.</summary>
internal sealed class HookTracer(string name, List<string> trace) : Component
{
    protected override void OnWake() => trace.Add($"{name}.wake");

    protected override void OnEnable() => trace.Add($"{name}.enable");

    protected override void OnStart() => trace.Add($"{name}.start");

    protected override void OnFixedUpdate() => trace.Add($"{name}.fixed");

    protected override void OnUpdate() => trace.Add($"{name}.update");

    protected override void OnLateUpdate() => trace.Add($"{name}.late");

    protected override void OnDisable() => trace.Add($"{name}.disable");

    protected override void OnDestroy() => trace.Add($"{name}.destroy");
}
