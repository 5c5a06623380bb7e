namespace Zeltor.Content;

/// <summary>The particles of the effects on bodies. Lengths are in diameters of the body.</summary>
public static class EffectParticles
{
    private static readonly Curve Dwindling = Curve.Linear((0f, 1f), (1f, 0.3f));

    /// <summary>Glints that drift off the rim.</summary>
    public static ParticleSettings Glints { get; } = Steady("spark", rate: 7f) with
    {
        Lifetime = new(0.5f, 0.9f),
        Speed = new(0.1f, 0.3f),
        Size = new(0.16f, 0.26f),
        Spin = new(-90f, 90f),
        Radius = 0.66f,
        IsAdditive = true,
    };

    /// <summary>Streaks that fall in from the edge of a field whose radius is one.</summary>
    public static ParticleSettings Inflow { get; } = Steady("streak", rate: 22f) with
    {
        Lifetime = new(0.6f),
        Speed = new(-1.1f, -0.8f),
        Size = new(0.12f, 0.18f),
        FacesOutward = true,
        Rotation = new(180f),
        Radius = 1f,
    };

    /// <summary>Rings that grow out of the body.</summary>
    public static ParticleSettings Swell { get; } = Steady("ring", rate: 2f) with
    {
        Lifetime = new(1f),
        Size = new(2.1f),
        Radius = 0f,
        SizeOverLife = Curve.Linear((0f, 0.5f), (1f, 1f)),
        IsAdditive = true,
    };

    /// <summary>A wake that stays behind in the water.</summary>
    public static ParticleSettings Wake { get; } = Steady("glow", rate: 34f) with
    {
        Lifetime = new(0.5f, 0.8f),
        Size = new(0.4f, 0.8f),
        Radius = 0.36f,
        RadiusThickness = 1f,
        StaysInWorld = true,
        IsAdditive = true,
        SizeOverLife = Dwindling,
    };

    public static ParticleSettings Drops { get; } = Steady("dot", rate: 16f) with
    {
        Lifetime = new(0.5f, 0.9f),
        Speed = new(0.4f, 0.9f),
        Size = new(0.1f, 0.2f),
        Drag = 2f,
        StaysInWorld = true,
        SizeOverLife = Dwindling,
    };

    public static ParticleSettings Splinters { get; } = Steady("shard", rate: 30f) with
    {
        Lifetime = new(0.25f, 0.45f),
        Speed = new(0.8f, 1.5f),
        Size = new(0.12f, 0.22f),
        Spin = new(-360f, 360f),
        Drag = 2f,
        SizeOverLife = Dwindling,
    };

    /// <summary>A halo that flickers behind the body.</summary>
    public static ParticleSettings Halo { get; } = Steady("glow", rate: 3f) with
    {
        Lifetime = new(0.7f),
        Size = new(2.6f),
        Radius = 0f,
        IsAdditive = true,
    };

    /// <summary>Rings that close in on the body.</summary>
    public static ParticleSettings Squeeze { get; } = Steady("ring", rate: 3f) with
    {
        Lifetime = new(0.45f),
        Size = new(1.8f),
        Radius = 0f,
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.6f)),
    };

    private static ParticleSettings Steady(string sprite, float rate) => new()
    {
        Sprite = new Sprite($"particles/{sprite}"),
        Loops = true,
        Prewarms = true,
        Rate = rate,
        Radius = 0.5f,
        RadiusThickness = 0f,
    };
}
