namespace Zeltor.DailyReward;

/// <summary>
/// The calendar of daily rewards: loaded at launch, offered once at the menu, and claimed a day at a time.
/// </summary>
public interface IDailyRewardSystem
{
    /// <summary>Today's day of the account's sequence while its reward waits to be claimed, else 0.</summary>
    int CurrentDay { get; }

    /// <summary>Today's week of the sequence, counted from 1, while its reward waits; else 0.</summary>
    int CurrentCycle { get; }

    void LoadDailyRewards(Action<bool> completeCallback);

    /// <summary>
    /// Opens the calendar when today's reward waits and the account has played enough; the callback comes when it
    /// has closed, or at once when it is not due.
    /// </summary>
    void ShowDailyRewardsIfNeeded(Action showedCallback);

    void GetDailyReward(int rewardDay, Action<GetDailyRewardsArgs> completeCallback);
}
