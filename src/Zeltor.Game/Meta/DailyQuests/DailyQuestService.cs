namespace Zeltor.Meta;

/// <summary>
/// The client's way to the daily quests. Screens that change what quests count ask it for a fresh copy when they
/// hide. The account has no quests yet, so a load finds nothing to change.
/// </summary>
public sealed class DailyQuestService
{
    public void UpdateDailyQuest(Action<DailyQuestUpdateArgs>? updateCallback)
    {
        GameLogger.Log("{cls}: UpdateDailyQuest");
        updateCallback?.Invoke(new DailyQuestUpdateArgs(IsSuccess: true));
    }
}
