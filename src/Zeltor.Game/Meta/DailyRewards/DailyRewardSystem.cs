using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>
/// Keeps the week of daily rewards while today's reward waits, opens the calendar for it once, and claims it. It
/// changes no balance and shows no dialog: the calendar does both with the answer.
/// </summary>
public sealed class DailyRewardSystem(
    IWebRequestBuilderClient requests,
    DailyRewardDataContainer container,
    DailyRewardMapper mapper,
    MetaItemDataMapper itemMapper,
    AccountDataHolder account,
    DailyRewardsSettings settings,
    UIManager uiManager) : IDailyRewardSystem
{
    public const int DaysInWeekCount = 7;

    public int CurrentDay { get; private set; }

    public int CurrentCycle { get; private set; }

    /// <summary>A day's place in its week, from 1 to 7: day 8 is the second week's first.</summary>
    public static int GetFormattedCurrentDay(int day) => day % DaysInWeekCount is var place and > 0
        ? place
        : DaysInWeekCount;

    public void LoadDailyRewards(Action<bool> completeCallback) => requests.GetDailyRewards(response =>
    {
        if (response.IsSuccess)
        {
            Setup(response.Data);
        }

        completeCallback(response.IsSuccess);
    });

    public void ShowDailyRewardsIfNeeded(Action showedCallback)
    {
        if (account.MatchCount < settings.MatchCountAfterShow || !container.GetData(out _, out _))
        {
            showedCallback();
            return;
        }

        uiManager.ShowPopupScreen(UIPopupScreenId.DailyRewards, new UIPopupScreenProperties(() =>
        {
            Forget();
            showedCallback();
        }));
    }

    public void GetDailyReward(int rewardDay, Action<GetDailyRewardsArgs> completeCallback) =>
        requests.PostDailyReward(rewardDay, response =>
        {
            if (!response.IsSuccess)
            {
                completeCallback(GetDailyRewardsArgs.Failed);
                return;
            }

            var answer = response.Data;
            var items = itemMapper.Map(answer.MetaItemDto);
            completeCallback(new GetDailyRewardsArgs(true, answer.CurrentMateria, answer.CurrentCatalyst, items));
        });

    private void Setup(DailyRewardsResponseDTO answer)
    {
        var days = mapper.Map(answer.Rewards);
        if (Array.Find(days, day => day.Day == answer.CurrentDay) is { IsRewardAdded: false } today)
        {
            (CurrentDay, CurrentCycle) = (today.Day, answer.CurrentCycle);
            container.Setup(days, today.Day);
        }
        else
        {
            Forget();
        }
    }

    private void Forget()
    {
        (CurrentDay, CurrentCycle) = (0, 0);
        container.Clear();
    }
}
