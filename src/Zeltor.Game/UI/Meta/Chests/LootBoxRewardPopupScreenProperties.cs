using Zeltor.Analytics;
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>What the chest reward popup is opened with: the chest, what it held, and how it was gained.</summary>
public sealed class LootBoxRewardPopupScreenProperties(
    LootBoxType lootBoxType,
    IReadOnlyList<MetaItemData> items,
    AnalyticsItemGainedType analyticsItemGainedType,
    Action? closeScreenCallback) : UIPopupScreenProperties(closeScreenCallback)
{
    public LootBoxType LootBoxType => lootBoxType;

    public IReadOnlyList<MetaItemData> Items => items;

    public AnalyticsItemGainedType AnalyticsItemGainedType => analyticsItemGainedType;
}
