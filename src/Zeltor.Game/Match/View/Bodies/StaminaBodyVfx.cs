namespace Zeltor.Match.View;

/// <summary>The colours of the three parts of a stamina drain.</summary>
public readonly record struct StaminaVfxColors(Color Main, Color Glow, Color Circle);

/// <summary>Sparks, a glow and a closing ring on a body whose stamina is being drained.</summary>
public sealed class StaminaBodyVfx : Component
{
    public required ParticleEmitter MainParticleSystem { get; init; }

    public required ParticleEmitter GlowParticleSystem { get; init; }

    public required ParticleEmitter SquashedCircleParticleSystem { get; init; }

    public void SetColors(StaminaVfxColors colors) =>
        (MainParticleSystem.Color, GlowParticleSystem.Color, SquashedCircleParticleSystem.Color) = colors;

    public void Play() => Node.IsActive = true;

    public void Stop() => Node.IsActive = false;
}
