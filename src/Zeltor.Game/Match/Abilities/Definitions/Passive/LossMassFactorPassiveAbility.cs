/*
 * Builds an effect that sets the loss factor outright instead of adding to it.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Changes how fast the player's mass decays.</summary>
public sealed class LossMassFactorPassiveAbility : PassiveAbility
{
    public float LossMassFactor { get; init; } = 1f;

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var (effects, factor) = (player.PlayerEffects, coefficients.ScalePower(LossMassFactor));
        // The value to go back to is the factor in force when this effect is built, not a negated
        // gain.
        return new Effect<float>(effects.SetLossMassFactor, factor, effects.LossMassFactor, Terms(coefficients));
    }
}
