using Zeltor.LootBox;

namespace Zeltor.Meta;

/// <summary>Maps the rewards of a track, where a step may leave either side empty.</summary>
public sealed class AddableMetaItemDataMapper(LootBoxUiDataContainer chestLooks)
    : BaseDataMapper<AddableMetaItemData?, AddableMetaItemDTO?>
{
    public override AddableMetaItemData? Map(AddableMetaItemDTO? dto) =>
        dto is null ? null : new AddableMetaItemData(dto, chestLooks.GetLootBoxUiData(dto));
}
