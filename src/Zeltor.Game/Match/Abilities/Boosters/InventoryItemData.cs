namespace Zeltor.Match.Abilities;

/// <summary>A perk, item or passive ability that an account holds for its next match, by its catalogue id.</summary>
public sealed record InventoryItemData(string Id, MetaItemType MetaItemType, int Count);

/// <summary>Reads the meta server's inventory.</summary>
public static class InventoryItemMapper
{
    public static List<InventoryItemData> MapToData(IEnumerable<InventoryItemDTO?> entries) =>
        [.. entries.OfType<InventoryItemDTO>().Select(MapToData)];

    public static InventoryItemData MapToData(InventoryItemDTO entry) => new(entry.Id, entry.ItemType, entry.Count);
}
