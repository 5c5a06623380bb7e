namespace Zeltor.Match.Abilities;

/// <summary>Keeps bushes from bursting the player's bodies.</summary>
public sealed class BushResistSpecialAbilityData : SpecialAbilityData
{
    public override void Apply(ZeltorPlayer player) => player.PlayerEffects.SetBushResist(true);
}
