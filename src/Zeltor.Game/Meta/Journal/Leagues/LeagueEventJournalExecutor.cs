using Zeltor.Analytics;
using Zeltor.Meta;

namespace Zeltor.EventJournal;

/// <summary>Announces a change of league. Only a first promotion pays, so only that waits for the server.</summary>
public sealed class LeagueEventJournalExecutor(
    LeagueEventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    public override int Id => entry.Id;

    private UIPopupScreenId? Popup => entry.LeagueEventJournalItemType switch
    {
        LeagueEventJournalItemType.LeagueUp => UIPopupScreenId.UpLeague,
        LeagueEventJournalItemType.LeagueDown => UIPopupScreenId.DownLeague,
        LeagueEventJournalItemType.LeagueUpAgain => UIPopupScreenId.UpAgainLeague,
        _ => null,
    };

    protected override void Show(Action<Action> updateJournalAction)
    {
        if (Popup is not { } popup || entry.LeagueData is not { } league)
        {
            Discard();
            return;
        }

        ShowPopup(popup, new LeagueUiPopupScreenProperties(entry, () => ClosePopup(popup)));
        if (popup == UIPopupScreenId.UpLeague)
        {
            CollectRewards(league, updateJournalAction);
        }
        else
        {
            PostContentShowed(needUpdateUserData: false);
            SetDataLoaded();
        }
    }

    // The journal is reloaded because the reward's experience can raise the account's level.
    private void CollectRewards(LeagueData league, Action<Action> updateJournalAction)
    {
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        LogMateriaGainedEvent(transactionUid, league.UpLeagueMateriaReward, AnalyticsItemGainedSourceType.LeagueUp);
        LogXpGainedEvent(transactionUid, league.UpLeagueExpReward, AnalyticsItemGainedSourceType.LeagueUp);
        PostContentShowed(needUpdateUserData: true, _ => updateJournalAction(SetDataLoaded));
    }

    // What this version cannot show may still pay, so the account is refreshed all the same.
    private void Discard()
    {
        GameLogger.Warning($"{nameof(LeagueEventJournalExecutor)}: entry <{Id}> has an unknown type or league");
        PostContentShowed(needUpdateUserData: true);
        Complete(ExecutionCompleteStatus.Default);
    }
}
