namespace Zeltor.UI;

/// <summary>Turns its node steadily, in real time.</summary>
public sealed class Spin : Component
{
    /// <summary>Positive is clockwise.</summary>
    public required float DegreesPerSecond { get; init; }

    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation - (DegreesPerSecond * Clock.UnscaledDeltaTime)) % 360;
}
