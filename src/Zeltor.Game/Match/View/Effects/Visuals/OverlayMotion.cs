namespace Zeltor.Match.View;

/// <summary>Keeps an overlay alive: it turns and breathes.</summary>
public sealed class OverlayMotion : Component
{
    private const float BreathsPerSecond = 1.1f;

    public float DegreesPerSecond { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Breath { get; init; } = 0.025f;

    protected override void OnUpdate()
    {
        Node.Rotation = Clock.Time * DegreesPerSecond % 360f;
        Node.LocalScale = new Vector2(1f + (Breath * MathF.Sin(Clock.Time * BreathsPerSecond * MathF.Tau)));
    }
}
