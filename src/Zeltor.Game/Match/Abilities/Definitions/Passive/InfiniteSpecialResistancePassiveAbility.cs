namespace Zeltor.Match.Abilities;

/// <summary>Raises the player's stamina multiplier for the whole match.</summary>
public class InfiniteSpecialResistancePassiveAbility : PassiveAbility
{
    /// <summary>Added to the player's stamina multiplier.</summary>
    public float StaminaMultiplier { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var (stamina, gain) = (player.PlayerStaminaSystemServer!, coefficients.ScalePower(StaminaMultiplier));
        return new InfiniteEffect<float>(stamina.ChangeStaminaMultiplier, gain, -gain, Terms(coefficients));
    }
}
