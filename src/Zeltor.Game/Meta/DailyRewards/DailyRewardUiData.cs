using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>How one kind of daily reward is named and pictured on the calendar.</summary>
public sealed class DailyRewardUiData
{
    public required MetaItemType DailyRewardType { get; init; }

    public required Sprite RewardSprite { get; init; }

    public required string RewardNameKey { get; init; }

    public string RewardName => LocalizationDataBase.Text(RewardNameKey);
}
