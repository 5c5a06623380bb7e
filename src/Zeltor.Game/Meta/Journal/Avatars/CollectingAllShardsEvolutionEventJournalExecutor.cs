/*
 * Shows a popup for one avatar while the server is asked to delete the entry, and completes when
 * both are over. The callback that closes the popup decides whether the next entry follows or the
 * journal stops for another screen.
 */
using Zeltor.Analytics;
using Zeltor.UI.Meta;

namespace Zeltor.EventJournal;

/// <summary>Tells the player that an avatar can turn gold, and may take them to it.</summary>
public sealed class CollectingAllShardsEvolutionEventJournalExecutor(
    CollectingAllShardsEvolutionEventJournalItemData entry,
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics) : EventJournalExecutor(requests, account, uiManager, analytics)
{
    private const UIPopupScreenId Popup = UIPopupScreenId.CollectingAllShardsEvolution;

    public override int Id => entry.Id;

    protected override void Show(Action<Action> updateJournalAction)
    {
        ShowPopup(Popup, new CollectingAllShardsEvolutionUIPopupProperties(
            () => ClosePopup(Popup),
            entry.AvatarData,
            () => ClosePopup(Popup, ExecutionCompleteStatus.PerformTransition)));
        // Marks the server's part as done on success and failure alike, so a failed delete cannot
        // hold up the entry.
        PostContentShowed(needUpdateUserData: false, _ => SetDataLoaded());
    }
}
