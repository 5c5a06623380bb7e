/*
 * Finds a chest's look by its type, by the type's wire text or by a reward item. The last two are
 * first reduced to a type, so they all end in the same map lookup.
 */
namespace Zeltor.LootBox;

/// <summary>The looks of all kinds of chest.</summary>
public sealed class LootBoxUiDataContainer(IEnumerable<LootBoxUiData> lootBoxUiDataArray) : SettingsRecord
{
    /// <summary>
    /// Built once at construction; a type listed twice is logged as an error.
    /// </summary>
    private readonly Dictionary<LootBoxType, LootBoxUiData> _lootBoxUiDataMap = lootBoxUiDataArray.IndexBy(
        look => look.LootBoxType,
        type => GameLogger.Error(
            $"LootBoxUiDataContainer, SetupMap: There are more than 1 data with type '{type}' in array!"));

    public LootBoxUiData? GetLootBoxUiData(LootBoxType type) => _lootBoxUiDataMap.GetValueOrDefault(type);

    /// <summary>
    /// Null comes back both for text that parses to no chest type and for a type that has no look.
    /// </summary>
    public LootBoxUiData? GetLootBoxUiData(string? wireText) =>
        EnumExtensions.TryParseValue(wireText, out LootBoxType type) ? GetLootBoxUiData(type) : null;

    /// <summary>None for a reward that is not a chest.</summary>
    public LootBoxUiData? GetLootBoxUiData(MetaItemDTO item) =>
        item.MetaItemType == MetaItemType.LootBox ? GetLootBoxUiData(item.ItemId) : null;
}
