namespace Zeltor.Match.Abilities;

/// <summary>Hides the player until it touches an enemy.</summary>
public sealed class InvisiblePassiveAbility : PassiveAbility
{
    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player) =>
        new InvisibleEffect(player.PlayerEffects, Terms(coefficients));
}
