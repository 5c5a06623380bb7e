namespace Zeltor.Match.Abilities;

/// <summary>Sets how long the player takes to open a supply drop.</summary>
public sealed class DropOpenFactorSpecialAbilityData : SpecialAbilityData
{
    /// <summary>1 is the usual time.</summary>
    public float OpenTimeFactor { get; init; }

    public override void Apply(ZeltorPlayer player) => player.PlayerEffects.SetDropOpenTimeFactor(OpenTimeFactor);
}
