using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>One day of the calendar, numbered along the account's sequence of days.</summary>
public sealed class DailyRewardData(int day, MetaItemData item, bool isRewardAdded, DailyRewardUiData? uiData)
{
    public int Day => day;

    public MetaItemData MetaItemData => item;

    /// <summary>Claimed already.</summary>
    public bool IsRewardAdded => isRewardAdded;

    /// <summary>None for a kind of reward that has no looks of its own.</summary>
    public DailyRewardUiData? DailyRewardUiData => uiData;
}
