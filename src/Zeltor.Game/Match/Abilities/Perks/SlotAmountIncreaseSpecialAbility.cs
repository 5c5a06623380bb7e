/*
 * Writes the slot counts before StartUpAbilityDistributor hands out start items.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Sets the player's extra slots; a second such perk replaces the first.</summary>
public sealed class SlotAmountIncreaseSpecialAbility : SpecialAbilityData
{
    public int AdditionalInventorySlotsAmount { get; init; }

    public int AdditionalPassiveSlotsAmount { get; init; }

    public override void Apply(ZeltorPlayer player)
    {
        // Assigned, not added: perks of 1 and then 2 slots leave 2 here, not 3.
        player.State.PlayerEffectsData.AdditionalPassiveSlotsCount = AdditionalPassiveSlotsAmount;
        player.PlayerEffects.SetAdditionalInventorySlotsCount(AdditionalInventorySlotsAmount);
        player.PlayerEffects.SetAdditionalPassiveSlotsCount(AdditionalPassiveSlotsAmount);
    }
}
