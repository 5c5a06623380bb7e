using Zeltor.EventJournal;

namespace Zeltor.UI;

/// <summary>What the level-up popup is opened with.</summary>
public sealed class LevelUpUiPopupScreenProperties(LevelUpEventJournalItemData entry, Action? closeScreenCallback)
    : UIPopupScreenProperties(closeScreenCallback)
{
    public LevelUpEventJournalItemData LevelUpEventJournalItemData => entry;
}

/// <summary>Shows a level-up. It only reports the press of the button: the journal closes the popup.</summary>
public sealed class LevelUpPopupScreenController
    : UIPopupScreenController<LevelUpPopupScreen, LevelUpUiPopupScreenProperties>
{
    protected override void OnShowBegin()
    {
        if (ScreenProperties is { } properties)
        {
            Screen.Setup(properties.LevelUpEventJournalItemData);
        }
    }

    protected override void OnShowed() => Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;

    protected override void OnHideBegin() => Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;

    private void Screen_OnCloseButtonClicked() => ScreenProperties?.CloseScreenCallback?.Invoke();
}
