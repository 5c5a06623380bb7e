using System.Globalization;
using Zeltor.Analytics;
using Zeltor.EventJournal;
using Zeltor.Meta.Web;
using QuestKind = Zeltor.Analytics.DailyQuestType;

namespace Zeltor.Meta;

/// <summary>
/// The client's way to the daily quests: loads them, pays a completed one, and after an ad replaces or renews one.
/// The server counts all progress; a failed request changes nothing and tells its caller so.
/// </summary>
public sealed class DailyQuestService(
    IWebRequestBuilderClient requests,
    HttpRequestFactory http,
    MetaServerSettings settings,
    AccountDataHolder account,
    DailyQuestsContainer quests,
    DailyQuestMapper mapper,
    IAnalyticsSystem analytics,
    IEventJournal eventJournal,
    Clock clock)
{
    public void UpdateDailyQuest(Action<DailyQuestUpdateArgs>? updateCallback)
    {
        GameLogger.Log("DailyQuestService: UpdateDailyQuest");
        requests.GetDailyQuests(response => Apply(response, updateCallback));
    }

    /// <summary>Pays a completed quest once. A quest that has nothing to pay is refused without a request.</summary>
    public void GetReward(DailyQuest quest, Action<DailyQuestRewardArgs>? rewardCallback)
    {
        if (!quest.IsClaimable)
        {
            rewardCallback?.Invoke(new DailyQuestRewardArgs(IsSuccess: false, IsNewPlayerLevel: false));
            return;
        }

        var level = account.AccountLevelData.Level;
        requests.PostDailyQuestsReward(quest.RewardId, response =>
        {
            if (!response.IsSuccess)
            {
                rewardCallback?.Invoke(new DailyQuestRewardArgs(IsSuccess: false, IsNewPlayerLevel: false));
                return;
            }

            var paid = response.Data;
            account.SetNewMateria(paid.Balance);
            account.SetNewLevelData(
                new AccountLevelData(paid.AccountLevel, paid.CurrentExp, paid.FinalExp, paid.TotalExp));
            quest.IsRewardAdded = true;
            quests.Refresh();
            if (paid.AccountLevel > level)
            {
                // The level-up news is queued on the server, and the screen shows it when it closes.
                UpdateEventJournal(_ => rewardCallback?.Invoke(new DailyQuestRewardArgs(true, IsNewPlayerLevel: true)));
            }
            else
            {
                rewardCallback?.Invoke(new DailyQuestRewardArgs(IsSuccess: true, IsNewPlayerLevel: false));
            }
        });
    }

    /// <summary>Swaps an unfinished quest for another of its tier, which an ad has paid for.</summary>
    public void ReplaceDailyQuest(DailyQuest quest, Action<DailyQuestUpdateArgs>? replaceCallback) =>
        http.Get<GetDailyQuestResponse>(
            ForTier(settings.GetReplaceDailyQuestUri, quest), response => Apply(response, replaceCallback));

    /// <summary>Follows a claimed quest with a fresh one of its tier, which an ad has paid for.</summary>
    public void RenewDailyQuest(DailyQuest quest, Action<DailyQuestUpdateArgs>? renewCallback) =>
        http.Get<GetDailyQuestResponse>(
            ForTier(settings.GetRenewDailyQuestUri, quest), response => Apply(response, renewCallback));

    public void UpdateDailyQuests(GetDailyQuestResponse answer)
    {
        if (answer.ActualDailyQuests is { } actual)
        {
            quests.UpdateData(mapper.Map(actual));
            quests.SaveActualGroupId();
        }
        else
        {
            quests.Clear();
        }

        if (answer.ExpiredDailyQuests is { } expired)
        {
            LogDailyQuestsStatus(mapper.Map(expired));
        }

        // After the listeners have heard of the new list, as they did before.
        quests.SetupAds(answer.IsPossibleUpdate, answer.IsPossibleNew);
    }

    public void LogDailyQuestStatus(DailyQuest quest, DailyQuestStep step)
    {
        var transactionUid = string.Create(
            CultureInfo.InvariantCulture, $"{quest.GroupId}{quest.Id}{quest.DailyQuestType}");
        var progress = quest.TargetProgress == 0
            ? 0
            : (int)Math.Ceiling(quest.CurrentProgress * 100.0 / quest.TargetProgress);
        analytics.LogDailyQuestStatusEvent(new QuestStatusReport(
            transactionUid,
            quest.Id,
            string.Create(CultureInfo.InvariantCulture, $"{quest.Id}_{quest.TargetProgress}"),
            quest.GroupId,
            QuestKind.Daily,
            quest.ExpiresUnscaledTime - clock.UnscaledTime,
            step,
            progress));
        if (step != DailyQuestStep.Completed)
        {
            return;
        }

        if (quest.XpReward > 0)
        {
            analytics.LogItemGainedExpEvent(
                transactionUid,
                AnalyticsItemGainedSourceType.DailyQuest,
                quest.XpReward,
                account.AccountLevelData.TotalExp,
                gameEventUid: null,
                GameEventType.DefaultSinglePlayer);
        }

        if (quest.MateriaReward > 0)
        {
            analytics.LogItemGainedMateriaEvent(
                transactionUid,
                AnalyticsItemGainedSourceType.DailyQuest,
                quest.MateriaReward,
                account.Materia,
                ItemPayment.Free,
                additionalParameters: null);
        }
    }

    /// <summary>
    /// Reports the quests that ended unfinished. A quest of today would be reported as started only if its group
    /// differed from the one just saved, which the server never sends.
    /// </summary>
    public void LogDailyQuestsStatus(IReadOnlyList<DailyQuest> expired)
    {
        var savedGroupId = DailyQuestsContainer.GetSavedGroupId();
        foreach (var quest in expired)
        {
            if (quest.IsActual && quest.GroupId != savedGroupId)
            {
                LogDailyQuestStatus(quest, DailyQuestStep.Start);
            }
            else if (!quest.IsActual && !quest.IsCompleted)
            {
                LogDailyQuestStatus(quest, DailyQuestStep.Expired);
            }
        }
    }

    public void UpdateEventJournal(Action<bool>? callback) =>
        eventJournal.GetEventJournal(isSuccess => callback?.Invoke(isSuccess));

    private string ForTier(string address, DailyQuest quest) =>
        address.SetQuery(("uid", account.Uid), ("tier", quest.DailyQuestType.GetValue()));

    private void Apply(DataResponse<GetDailyQuestResponse> response, Action<DailyQuestUpdateArgs>? callback) =>
        response.Deliver(UpdateDailyQuests, isSuccess => callback?.Invoke(new DailyQuestUpdateArgs(isSuccess)));
}
