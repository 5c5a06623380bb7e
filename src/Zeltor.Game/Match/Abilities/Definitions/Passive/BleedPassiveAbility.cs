namespace Zeltor.Match.Abilities;

/// <summary>Makes the player lose mass from all of its bodies.</summary>
public sealed class BleedPassiveAbility : PassiveAbility
{
    /// <summary>The share of the victim's mass lost each second; 1 is all of it.</summary>
    public float DamagePerSecondInPercent { get; init; }

    /// <summary>Mass lost each second on top.</summary>
    public float DamagePerSecondsOffset { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var damage = new DamageData(
            coefficients.ScalePower(DamagePerSecondInPercent), coefficients.ScalePower(DamagePerSecondsOffset));
        return new BleedEffect(player, damage, Terms(coefficients));
    }
}
