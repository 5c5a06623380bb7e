namespace Zeltor.Match.Abilities;

/// <summary>Sets how fast the player's mass decays.</summary>
public sealed class LossMassFactorSpecialAbilityData : SpecialAbilityData
{
    /// <summary>1 is the usual rate.</summary>
    public float LossMassFactor { get; init; }

    public override void Apply(ZeltorPlayer player) => player.PlayerEffects.SetLossMassFactor(LossMassFactor);
}
