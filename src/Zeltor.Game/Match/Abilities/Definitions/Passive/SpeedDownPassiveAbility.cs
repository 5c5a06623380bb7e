namespace Zeltor.Match.Abilities;

/// <summary>Slows the player by a negative speed factor, which power does not scale.</summary>
public sealed class SpeedDownPassiveAbility : SpeedPassiveAbility
{
    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        player.PlayerBodyContainer.Bodies.FirstItem()?.SendAudioEvent(BodySound.SlowTrapImpact);
        var share = SpeedFactor * AbilityScaling.Percent;
        return new Effect<float>(player.PlayerEffects.AddSpeedEffect, share, -share, Terms(coefficients));
    }
}
