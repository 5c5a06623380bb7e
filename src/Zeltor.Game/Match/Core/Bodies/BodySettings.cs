using Zeltor.Match.View;

namespace Zeltor.Match.Core;

/// <summary>The tuning of a body's size, growth, splitting, life and death. Sizes are logical diameters.</summary>
public sealed record BodySettings
{
    public float DefaultSize { get; init; } = 2f;

    /// <summary>The mass of a new body, and the least that a body keeps.</summary>
    public float DefaultMass => MathGeometry.CircleAreaFromSize(DefaultSize);

    /// <summary>The total mass above which food gives a player nothing. It is never below a new body's.</summary>
    public float MaxFoodMass
    {
        get => DefaultMass > field ? DefaultMass + 1f : field;
        init;
    }

    /// <summary>
    /// The most mass one body holds; what it would gain beyond is lost. Food stops short of it in every mode that
    /// caps food, but not in the eating contest. A body this heavy must still fit the size that the wire carries.
    /// </summary>
    public float MaxMass { get; init; } = 9000f;

    public int MaxBodies { get; init; } = 8;

    /// <summary>Seconds the drawn size takes to follow the mass; a bounce lasts twice as long.</summary>
    public float SmoothDampTime { get; init; } = 0.2f;

    /// <summary>Mass a body loses each second.</summary>
    public float DefaultLossMass { get; init; } = 0.3f;

    /// <summary>The share of its mass that a body loses each second on top.</summary>
    public float LossMassRatio { get; init; } = 0.3f;

    /// <summary>The drawn radius at which <see cref="BouncyFromNormalizedSizeCurve"/> is read at 1.</summary>
    public float BouncyGrowingTreshold { get; init; } = 60f;

    /// <summary>The size factor over the course of a bounce, from 0 to 1. It starts and ends at 1.</summary>
    public Curve BouncyCurve { get; init; } = Curve.Constant(1f);

    /// <summary>The strength of the bounce by the body's radius.</summary>
    public Curve BouncyFromNormalizedSizeCurve { get; init; } = Curve.Empty;

    /// <summary>Seconds before a new body may merge.</summary>
    public float TimeOfSingleLive { get; init; } = 5f;

    public float SplitForceFactor { get; init; } = 1f;

    /// <summary>Real seconds during which a new body passes through its siblings.</summary>
    public float SplitColliderDelay { get; init; } = 0.1f;

    /// <summary>A thrown half's speed as a multiple of its parent's, by its mass above the default.</summary>
    public Curve SplitMassForceRatio { get; init; } = Curve.Empty;

    public float DeathAnimationScaleInEndValue { get; init; }

    /// <summary>Seconds.</summary>
    public float DeathAnimationTime { get; init; }

    public Easing DeathAnimationEase { get; init; }

    public Template? DeathAnimationParticle { get; init; }

    /// <summary>Shown on a body while it is being drained: a client's visual, which the rules never spawn.</summary>
    public Template? LangolierDamageVfx { get; init; }

    public Template? StaminaDamageBodyVfxPrefab { get; init; }

    public float GetSplitMassForceRatio(float mass) => SplitMassForceRatio.Evaluate(mass - DefaultMass);
}
