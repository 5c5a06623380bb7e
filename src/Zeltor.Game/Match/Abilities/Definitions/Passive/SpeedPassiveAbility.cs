/*
 * Builds an effect that adds a share to the player's speed and later takes the same share away.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Makes the player faster.</summary>
public class SpeedPassiveAbility : PassiveAbility
{
    /// <summary>Percent added to the speed.</summary>
    public float SpeedFactor { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        // A factor of 30 at power 1.5 gives 45 percent, so 0.45 is added and then -0.45.
        var share = coefficients.ScalePower(SpeedFactor) * AbilityScaling.Percent;
        return new Effect<float>(player.PlayerEffects.AddSpeedEffect, share, -share, Terms(coefficients));
    }
}
