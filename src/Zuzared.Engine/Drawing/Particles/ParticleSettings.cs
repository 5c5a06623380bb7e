namespace Zuzared.Engine.Drawing;

/// <summary>Bounds between which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public Between(float exactly)
        : this(exactly, exactly)
    {
    }
}

/// <summary>How an emitter's particles are born, move and fade. Lengths follow the scale of its node.</summary>
public sealed record ParticleSettings
{
    public required Sprite Sprite { get; init; }

    /// <summary>Seconds of emission; a loop repeats its burst at this interval.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts playing whenever the emitter is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Starts as if it had already played for one duration.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    public int MaxParticles { get; init; } = 64;

    /// <summary>In seconds.</summary>
    public Between Lifetime { get; init; } = new(1);

    /// <summary>In units per second, away from the centre; a negative speed draws particles in.</summary>
    public Between Speed { get; init; }

    public Between Size { get; init; } = new(1);

    /// <summary>In degrees at birth, counted from the particle's heading if it <see cref="FacesOutward"/>.</summary>
    public Between Rotation { get; init; }

    /// <summary>In degrees per second.</summary>
    public Between Spin { get; init; }

    public bool FacesOutward { get; init; }

    /// <summary>The radius of the circle in which particles are born.</summary>
    public float Radius { get; init; }

    /// <summary>How far in from that circle's rim they may be born: 0 is the rim only, 1 the whole disc.</summary>
    public float RadiusThickness { get; init; } = 1;

    /// <summary>The headings, in degrees from the node's x axis.</summary>
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>In units per second squared.</summary>
    public Vector2 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Leaves particles where they were born, as a trail, instead of carrying them with the node.</summary>
    public bool StaysInWorld { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>A factor on the size over a life from 0 to 1; none keeps the size.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor on the opacity over a life from 0 to 1; none fades in quickly and out slowly.</summary>
    public Curve? OpacityOverLife { get; init; }
}
