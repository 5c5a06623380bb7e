/*
 * Joins two perks into one by applying both to the same player, the start item first and the slot
 * increase after it.
 */
namespace Zeltor.Match.Abilities;

/// <summary>A random start item, and extra slots.</summary>
public sealed class ControllMutationSpecialAbility : SpecialAbilityData
{
    public required RandomStartItemSpecialAbility RandomStartItemSpecialAbility { get; init; }

    public required SlotAmountIncreaseSpecialAbility SlotAmountIncreaseSpecialAbility { get; init; }

    public override void Apply(ZeltorPlayer player)
    {
        RandomStartItemSpecialAbility.Apply(player);
        SlotAmountIncreaseSpecialAbility.Apply(player);
    }
}
