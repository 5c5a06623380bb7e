using System.Text.Json.Serialization;
using Zeltor.Meta;

namespace Zeltor.LootBox;

/// <summary>The whole chest file: one record per account on this device.</summary>
internal sealed record AllData([property: JsonPropertyName("infoArray")] LootBoxInfo[] InfoArray)
{
    public override string ToString() => "AllData: infoArray '" + string.Join(' ', InfoArray.AsEnumerable()) + "'";
}

/// <summary>The chests of ended game events that one account on this device has not opened yet.</summary>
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
