using Zeltor.LootBox;

namespace Zeltor.Meta;

/// <summary>A reward on a track, which the player takes once.</summary>
public sealed class AddableMetaItemData(AddableMetaItemDTO dto, LootBoxUiData? lootBoxUiData)
    : MetaItemData(dto, lootBoxUiData)
{
    public bool IsRewardAdded { get; } = dto.IsRewardAdded;

    public override string ToString() => $"{base.ToString()}, IsRewardAdded '{IsRewardAdded}'";
}
