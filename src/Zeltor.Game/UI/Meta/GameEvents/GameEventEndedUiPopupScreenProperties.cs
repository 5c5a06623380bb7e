using Zeltor.EventJournal;

namespace Zeltor.UI;

/// <summary>
/// What the event-ended popup is opened with: the ended run's rewards, and what to call once the chests among them
/// have been opened.
/// </summary>
public sealed class GameEventEndedUiPopupScreenProperties(
    GameEventEndedEventJournalItemData gameEventEndedEventJournalItemData,
    Action? closeAllScreensCallback,
    Action? closeScreenCallback) : UIPopupScreenProperties(closeScreenCallback)
{
    public GameEventEndedEventJournalItemData GameEventEndedEventJournalItemData => gameEventEndedEventJournalItemData;

    public Action? CloseAllScreensCallback => closeAllScreensCallback;
}
