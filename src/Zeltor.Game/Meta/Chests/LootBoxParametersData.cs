namespace Zeltor.LootBox;

/// <summary>What one kind of chest can hold, both ends of each range included.</summary>
public sealed record LootBoxParametersData(
    LootBoxType LootBoxType,
    int MinMateriaReward,
    int MaxMateriaReward,
    int MinCatalystReward,
    int MaxCatalystReward,
    int MinCellShardsReward,
    int MaxCellShardsReward);
