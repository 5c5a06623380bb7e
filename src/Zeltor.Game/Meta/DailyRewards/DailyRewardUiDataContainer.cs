/*
 * Indexes the looks by reward type at construction, so that the mapper of calendar days can fetch
 * one for each day's item.
 */
using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>The looks of every kind of daily reward.</summary>
public sealed class DailyRewardUiDataContainer(IEnumerable<DailyRewardUiData> looks) : SettingsRecord
{
    private readonly Dictionary<MetaItemType, DailyRewardUiData> _looks = looks.IndexBy(
        look => look.DailyRewardType,
        type => GameLogger.Error(
            $"DailyRewardUiDataContainer, SetupMap: There are more than 1 data with type '{type}' in array!"));

    /// <summary>
    /// Null for a type without a look.
    /// </summary>
    public DailyRewardUiData? Get(MetaItemType type) => _looks.GetValueOrDefault(type);
}
