namespace Zeltor.Match.Abilities;

/// <summary>The sets of boosters from which the shop offers one before a match.</summary>
public sealed class BoostersPresetsSettings : SettingsRecord
{
    public IReadOnlyList<BoosterPack> BoosterPacks { get; init; } = [];
}

/// <summary>Boosters that are offered together, and the avatars ("cells") to which they are of use.</summary>
public sealed record BoosterPack(params BoosterType[] BoosterTypes)
{
    public bool IsAvaliableForCellWith4Slots { get; init; }

    public bool IsAvaliableForCellWithResistance { get; init; }

    public bool IsAvailableForCellWithLess4Sslots { get; init; }

    /// <summary>
    /// Whether an avatar with a single slot of either kind may be offered the pack; it excludes no other.
    /// </summary>
    public bool IsAvailableOnlyCellWith1Slot { get; init; }
}
