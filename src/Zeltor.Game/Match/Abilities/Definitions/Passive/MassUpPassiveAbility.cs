namespace Zeltor.Match.Abilities;

/// <summary>Makes food worth more.</summary>
public sealed class MassUpPassiveAbility : PassiveAbility
{
    /// <summary>Percent added to the mass of eaten food.</summary>
    public float MassFactor { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var share = coefficients.ScalePower(MassFactor) * AbilityScaling.Percent;
        return new Effect<float>(player.AddSizeEffect, share, -share, Terms(coefficients));
    }
}
