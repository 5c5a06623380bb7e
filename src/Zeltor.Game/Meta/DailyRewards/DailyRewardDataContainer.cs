namespace Zeltor.DailyReward;

/// <summary>The week that the calendar shows while today's reward waits, and today's day in it.</summary>
public sealed class DailyRewardDataContainer
{
    private DailyRewardData[]? _currentDailyRewardData;
    private int _currentRewardDay = -1;

    public void Setup(DailyRewardData[] days, int today) =>
        (_currentDailyRewardData, _currentRewardDay) = (days, today);

    /// <summary>False while nothing waits.</summary>
    public bool GetData(out DailyRewardData[] days, out int today)
    {
        (days, today) = (_currentDailyRewardData ?? [], _currentRewardDay);
        return days.Length > 0;
    }

    public void Clear() => (_currentDailyRewardData, _currentRewardDay) = (null, -1);
}
