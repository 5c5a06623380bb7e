namespace Zeltor.Match.Abilities;

/// <summary>Gives the player a resistance that lasts the whole match.</summary>
public sealed class ResistanceSpecialAbilityData : SpecialAbilityData
{
    public required InfiniteSpecialResistancePassiveAbility InfiniteSpecialResistancePassiveAbility { get; init; }

    public override void Apply(ZeltorPlayer player) =>
        SignalBusGarage.SignalBus.Fire(
            new ApplyEffectsWithDelaySignal(InfiniteSpecialResistancePassiveAbility, null, player));
}
