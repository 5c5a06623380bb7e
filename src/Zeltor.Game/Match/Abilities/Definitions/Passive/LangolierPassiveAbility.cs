namespace Zeltor.Match.Abilities;

/// <summary>Shields the player, who drains every enemy body that it touches.</summary>
public sealed class LangolierPassiveAbility : PassiveAbility
{
    /// <summary>The share of the victim's mass lost each second; 1 is all of it.</summary>
    public float DamagePerSecondInPercent { get; init; }

    /// <summary>Mass lost each second on top.</summary>
    public float MassLostOffset { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player) =>
        new LangolierActiveEffect(
            player.PlayerEffects, new DamageData(DamagePerSecondInPercent, MassLostOffset), Terms(coefficients));
}
