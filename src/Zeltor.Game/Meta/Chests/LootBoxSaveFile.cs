using System.Text.Json.Serialization;
using Zeltor.Meta;

namespace Zeltor.LootBox;

/// <summary>The chests of ended game events that each account on this device has not opened yet.</summary>
internal sealed record LootBoxInfo(
    [property: JsonPropertyName("uid")] string Uid,
    [property: JsonPropertyName("adapters")] MetaItemDataAdapter[] Adapters)
{
    public override string ToString() =>
        $"LootBoxInfo: uid '{Uid}', adapters '{string.Join(' ', Adapters.AsEnumerable())}'";
}

/// <summary>The unopened chests of one type. The chest's looks are kept as its type's wire text.</summary>
internal sealed record MetaItemDataAdapter(
    [property: JsonPropertyName("metaItemType")] MetaItemType MetaItemType,
    [property: JsonPropertyName("itemId")] string? ItemId,
    [property: JsonPropertyName("itemCount")] int ItemCount,
    [property: JsonPropertyName("lootBoxUiData")] string? LootBoxUiData)
{
    public override string ToString() =>
        $"MetaItemDataAdapter: metaItemType '{MetaItemType}', itemId '{ItemId}', itemCount "
        + $"'{ItemCount}', lootBoxUiData '{LootBoxUiData}'";
}

/// <summary>A chest read back from the save file: it is counted there already.</summary>
internal sealed class SavedLootBoxItemData(MetaItemDataAdapter adapter, LootBoxUiData lootBoxUiData)
    : MetaItemData(
        new MetaItemDTO { MetaItemType = adapter.MetaItemType, ItemId = adapter.ItemId, Count = adapter.ItemCount },
        lootBoxUiData);
