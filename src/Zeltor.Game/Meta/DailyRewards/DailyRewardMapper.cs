using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>Maps the days of the calendar, each with its reward's looks.</summary>
public sealed class DailyRewardMapper(MetaItemDataMapper items, DailyRewardUiDataContainer looks)
    : BaseDataMapper<DailyRewardData, DailyRewardDTO>
{
    public override DailyRewardData Map(DailyRewardDTO dto)
    {
        var item = items.Map(dto.Item);
        return new DailyRewardData(dto.Day, item, dto.IsRewardAdded, looks.Get(item.MetaItemType));
    }
}
