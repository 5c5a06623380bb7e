namespace Zeltor.Match.Abilities;

/// <summary>Makes helpful effects last longer.</summary>
public sealed class EffectTimeFactorSpecialAbilityData : SpecialAbilityData
{
    /// <summary>The share added to the time of helpful effects.</summary>
    public float EffectTimeFactor { get; init; }

    public override void Apply(ZeltorPlayer player) => player.AddPositiveEffectsTimeFactor(EffectTimeFactor);
}
