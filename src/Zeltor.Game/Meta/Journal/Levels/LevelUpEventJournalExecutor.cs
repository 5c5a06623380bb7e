/*
 * Shows the level-up popup, logs the Materia gained and then tells the server that the entry was
 * shown. The data counts as loaded only when the server's answer calls back.
 */
using Zeltor.Analytics;

namespace Zeltor.EventJournal;

/// <summary>Celebrates a new level, and collects what it pays.</summary>
public sealed class LevelUpEventJournalExecutor(
    LevelUpEventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    private const UIPopupScreenId Popup = UIPopupScreenId.LevelUp;

    public override int Id => entry.Id;

    public int Level => entry.Level;

    protected override void Show(Action<Action> updateJournalAction)
    {
        ShowPopup(Popup, new LevelUpUiPopupScreenProperties(entry, () => ClosePopup(Popup)));
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        LogMateriaGainedEvent(transactionUid, entry.Materia, AnalyticsItemGainedSourceType.LevelUp);
        // Unlike a paid promotion or an ended event, the answer marks the data loaded without
        // reloading the journal.
        PostContentShowed(needUpdateUserData: true, _ => SetDataLoaded());
    }
}
