using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The icons that fly from a reward to the place where it is counted.</summary>
public static class RewardParticles
{
    private const float ParticleSize = 40;

    /// <summary>A layer that fills its slot. Put it after what the particles fly over.</summary>
    public static TrajectoryParticles Of(Sprite icon) => New(nameof(TrajectoryParticles), Particles(icon)).Floating();

    /// <summary>A layer of its own for one flight, to be spawned over the screen and destroyed when it has landed.</summary>
    public static Template<TrajectoryParticles> Flight(Sprite icon) =>
        new($"{Path.GetFileName(icon.Name)}Flight", root => root.Rect().Node.Add(Particles(icon)).Floating());

    private static TrajectoryParticles Particles(Sprite icon) => new()
    {
        ParticlePrefab = new Template("Particle", root => root.Rect().Size(ParticleSize).With(Picture(icon))),
        Radius = 80,
        CircleEase = Easing.OutCubic,
        CircleDuration = 0.35f,
        LineEase = Easing.InCubic,
        LineDuration = 0.45f,
        MaxRandomDuration = 0.35f,
        MinParticlesNumber = 1,
        MaxParticlesNumber = 15,
    };
}
