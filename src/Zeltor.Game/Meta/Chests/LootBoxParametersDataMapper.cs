namespace Zeltor.LootBox;

/// <summary>Maps the reward ranges of a kind of chest.</summary>
public sealed class LootBoxParametersDataMapper : BaseDataMapper<LootBoxParametersData, LootBoxParametersDTO>
{
    public override LootBoxParametersData Map(LootBoxParametersDTO dto) => new(
        dto.LootBoxType,
        dto.MinSoftReward,
        dto.MaxSoftReward,
        dto.MinHardReward,
        dto.MaxHardReward,
        dto.MinShardReward,
        dto.MaxShardReward);
}
