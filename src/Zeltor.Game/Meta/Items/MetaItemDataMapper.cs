using Zeltor.LootBox;

namespace Zeltor.Meta;

/// <summary>Maps reward items; a chest gets its picture and, when it came with them, its contents.</summary>
public sealed class MetaItemDataMapper(LootBoxUiDataContainer chestLooks) : BaseDataMapper<MetaItemData, MetaItemDTO>
{
    public override MetaItemData Map(MetaItemDTO dto) => dto is LootBoxItemDTO chest
        ? new LootBoxItemData(chest, chestLooks.GetLootBoxUiData(chest), Map(chest.Items))
        : new MetaItemData(dto, chestLooks.GetLootBoxUiData(dto));
}
