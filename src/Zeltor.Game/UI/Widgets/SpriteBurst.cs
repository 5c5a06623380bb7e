namespace Zeltor.UI;

/// <summary>Throws its children out of its middle, slowing, sinking and fading. At rest they are not shown.</summary>
public sealed class SpriteBurst : Component
{
    // Multiples of these spread evenly without clumps, and draw nothing from the game's seeded randomness.
    private const float SpreadOfHeadings = 0.618034f;
    private const float SpreadOfReach = 0.754878f;
    private const float ShortestReach = 0.3f;

    private float _startTime = float.NegativeInfinity;

    public required OpacityGroup Group { get; init; }

    /// <summary>How far the farthest fly along each axis.</summary>
    public required Vector2 Reach { get; init; }

    /// <summary>How far all of them drift meanwhile.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The most that any of them turns, in degrees.</summary>
    public float Tumble { get; init; }

    public float Seconds { get; init; } = 0.9f;

    public bool PlaysOnEnable { get; init; }

    public void Play() => _startTime = Clock.UnscaledTime;

    protected override void OnEnable()
    {
        Group.Alpha = 0;
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        var progress = MathF.Min(1, (Clock.UnscaledTime - _startTime) / Seconds);
        Group.Alpha = 1 - Easing.InCubic.Evaluate(progress);
        for (var i = 0; progress < 1 && i < Node.Children.Count; i++)
        {
            var heading = Vectors.FromAngle(i * SpreadOfHeadings * 360);
            var share = Scalar.Lerp(ShortestReach, 1, i * SpreadOfReach % 1);
            var flight = heading * Reach * share * Easing.OutQuart.Evaluate(progress);
            Node.Children[i].LocalPosition = flight + (Drift * progress * progress);
            Node.Children[i].LocalRotation = Tumble * heading.X * progress;
        }
    }
}
