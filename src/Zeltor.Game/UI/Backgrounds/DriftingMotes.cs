namespace Zeltor.UI;

/// <summary>Scatters its children over its rectangle and lets them sway through it, again and again.</summary>
public sealed class DriftingMotes : Component
{
    // Multiples of these spread evenly without clumps, and draw nothing from the game's seeded randomness.
    private const float SpreadX = 0.618034f;
    private const float SpreadY = 0.754878f;
    private const float Overrun = 40;
    private const float Sway = 14;

    /// <summary>In UI units a second, upwards.</summary>
    public required float Speed { get; init; }

    protected override void OnLateUpdate()
    {
        var size = Node.Get<UIRect>().Size + new Vector2(0, 2 * Overrun);
        var time = Clock.UnscaledTime;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var x = ((i + 0.1f) * SpreadX % 1 * size.X) + (Sway * MathF.Sin((time * 0.6f) + i));
            var y = Scalar.Repeat((i * SpreadY * size.Y) + (time * Speed * (1 + (i % 3 * 0.4f))), size.Y);
            Node.Children[i].LocalPosition = new Vector2(x, y) - (size / 2);
        }
    }
}
