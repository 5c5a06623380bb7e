/*
 * Shows one popup for the entry while the server is asked to delete it. The first callback closes
 * the popup and lets the next entry follow; the second ends with PerformTransition, which stops
 * the journal there. The entry completes only when the popup is closed and the server has
 * answered.
 */
using Zeltor.Analytics;
using Zeltor.UI.Meta;

namespace Zeltor.EventJournal;

/// <summary>Shows the avatars that a new account level made available, and may take the player to them.</summary>
public sealed class AvailableCellsWhenLevelUpEventJournalExecutor(
    AvailableCellsWhenLevelUpEventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    private const UIPopupScreenId Popup = UIPopupScreenId.AvailableCellsWhenLevelUp;

    public override int Id => entry.Id;

    protected override void Show(Action<Action> updateJournalAction)
    {
        ShowPopup(Popup, new AvailableCellsWhenLevelUpPopupScreenProperties(
            () => ClosePopup(Popup),
            () => ClosePopup(Popup, ExecutionCompleteStatus.PerformTransition),
            entry.AvatarClassType,
            entry.CellsCount,
            entry.Level,
            entry.AvatarDataArray));
        // The result is ignored, so a failed delete also ends the wait; otherwise a player who
        // closed the popup would stay behind the busy screen.
        PostContentShowed(needUpdateUserData: false, _ => SetDataLoaded());
    }
}
