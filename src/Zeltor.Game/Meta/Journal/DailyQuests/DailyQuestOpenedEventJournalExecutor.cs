using Zeltor.Analytics;

namespace Zeltor.EventJournal;

/// <summary>Tells the player that daily quests are open. It pays nothing, so it waits for no answer.</summary>
public sealed class DailyQuestOpenedEventJournalExecutor(
    EventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    private const UIPopupScreenId Popup = UIPopupScreenId.DailyQuestOpened;

    public override int Id => entry.Id;

    protected override void Show(Action<Action> updateJournalAction)
    {
        ShowPopup(Popup, new UIPopupScreenProperties(() => ClosePopup(Popup)));
        PostContentShowed(needUpdateUserData: false);
        SetDataLoaded();
    }
}
