namespace Zeltor.Match.Abilities;

/// <summary>Raises the player's stamina multiplier for a while.</summary>
public sealed class ResistancePassiveAbility : PassiveAbility
{
    /// <summary>Added to the player's stamina multiplier.</summary>
    public float StaminaMultiplier { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var (stamina, gain) = (player.PlayerStaminaSystemServer!, coefficients.ScalePower(StaminaMultiplier));
        return new Effect<float>(stamina.ChangeStaminaMultiplier, gain, -gain, Terms(coefficients));
    }
}
