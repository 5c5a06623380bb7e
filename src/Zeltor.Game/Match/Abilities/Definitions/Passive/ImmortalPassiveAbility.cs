namespace Zeltor.Match.Abilities;

/// <summary>A shield against being eaten, the zone, traps and bullets.</summary>
public sealed class ImmortalPassiveAbility : PassiveAbility
{
    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player) =>
        new Effect<int>(player.PlayerEffects.SetImmortalWithHand, 1, -1, Terms(coefficients));
}
