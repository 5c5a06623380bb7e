namespace Zeltor.Match.Abilities;

/// <summary>Brings in the food around each body.</summary>
public sealed class MagnetPassiveAbility : PassiveAbility
{
    /// <summary>The share of its distance that food is drawn in each second.</summary>
    public float MagnetSpeed { get; init; } = 10f;

    /// <summary>The reach beyond the body's rim, in radii of the body.</summary>
    public float RadiusRatio { get; init; } = 1f;

    /// <summary>World units of reach on top.</summary>
    public float AdditionalRadiusSize { get; init; } = 3f;

    /// <summary>The reach from a body's centre, in world units.</summary>
    public float GetReach(float bodyRadius) => bodyRadius + (bodyRadius * RadiusRatio) + AdditionalRadiusSize;

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player) =>
        new MagnetEffect(this, Terms(coefficients));
}
