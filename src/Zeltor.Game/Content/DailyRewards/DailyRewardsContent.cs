using Zeltor.DailyReward;

namespace Zeltor.Content;

/// <summary>When the calendar greets the player, and how each kind of its rewards is named.</summary>
public static class DailyRewardsContent
{
    // The first match of a new account is the walkthrough's; the calendar waits until it is over.
    public static DailyRewardsSettings Settings() => new() { MatchCountAfterShow = 1 };

    public static DailyRewardUiDataContainer Looks() => new(
    [
        Look(MetaItemType.Soft, Icons.Materia, "daily_rewards.kind.materia"),
        Look(MetaItemType.Hard, Icons.Catalyst, "daily_rewards.kind.catalyst"),
        Look(MetaItemType.Exp, Icons.Experience, "daily_rewards.kind.experience"),
        Look(MetaItemType.LootBox, Icons.Chest, "daily_rewards.kind.chest"),
        Look(MetaItemType.Skin, Icons.Cells, "daily_rewards.kind.skin"),
        Look(MetaItemType.Shard, Icons.Shard, "daily_rewards.kind.shards"),
    ]);

    private static DailyRewardUiData Look(MetaItemType type, Sprite sprite, string nameKey) =>
        new() { DailyRewardType = type, RewardSprite = sprite, RewardNameKey = nameKey };
}
