namespace Zeltor.Match.Abilities;

/// <summary>Makes food worth more.</summary>
public sealed class MassUpPassiveAbility : PassiveAbility
{
    /// <summary>Percent added to the mass of eaten food.</summary>
    public float MassFactor { get; init; }

    public override BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player)
    {
        var share = coefficients.ScalePower(MassFactor) * AbilityScaling.Percent;
        return new Effect<float>(delta => AddSizeEffect(player, delta), share, -share, Terms(coefficients));
    }

    // The bonus is replicated, and a player who has left the match has no state to write it to.
    private static void AddSizeEffect(ZeltorPlayer player, float delta)
    {
        if (!player.IsDestroyed)
        {
            player.AddSizeEffect(delta);
        }
    }
}
