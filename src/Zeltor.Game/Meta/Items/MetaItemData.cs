using Zeltor.LootBox;

namespace Zeltor.Meta;

/// <summary>One thing that the player receives or is offered.</summary>
public class MetaItemData(MetaItemDTO dto, LootBoxUiData? lootBoxUiData)
{
    public MetaItemType MetaItemType { get; } = dto.MetaItemType;

    public string? ItemId { get; } = dto.ItemId;

    public int ItemCount { get; set; } = dto.Count;

    /// <summary>Only a chest of a known type has this.</summary>
    public LootBoxUiData? LootBoxUiData { get; } = lootBoxUiData;

    public override string ToString() =>
        $"{GetType().Name}: MetaItemType '{MetaItemType}', ItemId '{ItemId}', "
        + $"ItemCount '{ItemCount}', LootBoxUiData '{LootBoxUiData}'";
}
