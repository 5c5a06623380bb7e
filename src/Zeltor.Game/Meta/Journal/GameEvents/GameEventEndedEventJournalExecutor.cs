using Zeltor.Analytics;
using Zeltor.UI;

namespace Zeltor.EventJournal;

/// <summary>
/// Shows what an ended event paid. The entry ends only once the chests among the rewards have been opened, after the
/// popup itself has closed; meanwhile the server pays the currencies and the journal is reloaded.
/// </summary>
public sealed class GameEventEndedEventJournalExecutor(
    GameEventEndedEventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    private const UIPopupScreenId Popup = UIPopupScreenId.GameEventEnded;

    // What a run's end pays belongs to no one step of its track.
    private const int NoStep = 0;

    public override int Id => entry.Id;

    protected override void Show(Action<Action> updateJournalAction)
    {
        ShowPopup(
            Popup,
            new GameEventEndedUiPopupScreenProperties(
                entry, closeAllScreensCallback: () => ClosePopup(Popup), closeScreenCallback: () => HidePopup(Popup)));
        LogRewards();
        PostContentShowed(needUpdateUserData: true, _ => updateJournalAction(SetDataLoaded));
    }

    // Before the account is refreshed, so that each total is the old balance and the gain.
    private void LogRewards()
    {
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        foreach (var item in entry.CurrencyItemsData)
        {
            switch (item.CurrencyItemType)
            {
                case CurrencyItemType.Soft:
                    LogCurrency(transactionUid, AnalyticsItemGainedType.Soft, item.Value, Account.Materia);
                    break;
                case CurrencyItemType.Hard:
                    LogCurrency(transactionUid, AnalyticsItemGainedType.Hard, item.Value, Account.Catalyst);
                    break;
                case CurrencyItemType.LootBox:
                    Analytics.LogItemGainedLootBoxEvent(
                        transactionUid,
                        AnalyticsItemGainedSourceType.GameEventEndAutoReward,
                        AnalyticsItemGainedType.InstantEventChest,
                        item.Item ?? "",
                        lootBoxesAmount: item.Value,
                        lootBoxesTotalAmount: item.Value,
                        new ItemPayment(AnalyticsItemGainedCurrencyType.Free, 0),
                        gameEventUid: null,
                        GameEventType.DefaultMultiPlayer,
                        NoStep);
                    break;
            }
        }
    }

    private void LogCurrency(string transactionUid, AnalyticsItemGainedType type, int value, int balance) =>
        Analytics.LogItemGainedGameRewardEvent(
            transactionUid,
            AnalyticsItemGainedSourceType.GameEventEndAutoReward,
            type,
            value,
            balance + value,
            entry.GameEventUid,
            GameEventType.DefaultMultiPlayer,
            NoStep);
}
