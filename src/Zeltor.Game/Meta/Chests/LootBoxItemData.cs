using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor;

/// <summary>A chest among reward items, with its contents.</summary>
public sealed class LootBoxItemData(LootBoxItemDTO dto, LootBoxUiData? lootBoxUiData, MetaItemData[] items)
    : MetaItemData(dto, lootBoxUiData)
{
    public IReadOnlyList<MetaItemData> Items { get; } = items;
}
