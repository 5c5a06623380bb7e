namespace Zeltor.Match.Abilities;

/// <summary>Makes helpful effects last longer, and harmful ones shorter.</summary>
public sealed class SuperMetabolismSpecialAbility : SpecialAbilityData
{
    /// <summary>The share added to the time of helpful effects.</summary>
    public float PositiveEffectTimeFactor { get; init; }

    /// <summary>The share of their time that harmful effects keep.</summary>
    public float NegativeEffectTimeFactor { get; init; }

    public override void Apply(ZeltorPlayer player)
    {
        player.AddPositiveEffectsTimeFactor(PositiveEffectTimeFactor);
        player.SetNegativeEffectsTimeFactor(NegativeEffectTimeFactor);
    }
}
