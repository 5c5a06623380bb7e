using Zeltor.Match.Abilities;

namespace Zeltor.Meta;

/// <summary>What an avatar takes into a match.</summary>
public readonly record struct AvatarParameters
{
    /// <summary>Inventory cells that are unlocked.</summary>
    public int ActiveSlotsCount { get; init; }

    public int PassiveSlotsCount { get; init; }

    /// <summary>The avatar's perk.</summary>
    public SpecialAbilityData? SpecialAbilityData { get; init; }

    public InventoryPickUpSettings? StartInventoryPickUpSettings { get; init; }

    public PassiveAbility? StartPassiveAbility { get; init; }
}
