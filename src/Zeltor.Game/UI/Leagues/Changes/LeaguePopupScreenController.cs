using Zeltor.EventJournal;

namespace Zeltor.UI;

/// <summary>What a league popup is opened with.</summary>
public sealed class LeagueUiPopupScreenProperties(LeagueEventJournalItemData entry, Action? closeScreenCallback)
    : UIPopupScreenProperties(closeScreenCallback)
{
    public LeagueEventJournalItemData LeagueEventJournalItemData => entry;
}

/// <summary>Shows a change of league. It only reports the press of the button: the journal closes the popup.</summary>
public sealed class LeaguePopupScreenController
    : UIPopupScreenController<LeaguePopupScreen, LeagueUiPopupScreenProperties>
{
    protected override void OnShowBegin()
    {
        if (ScreenProperties?.LeagueEventJournalItemData.LeagueData is { } league)
        {
            Screen.Setup(league);
        }
    }

    protected override void OnShowed() => Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;

    protected override void OnHideBegin() => Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;

    private void Screen_OnCloseButtonClicked() => ScreenProperties?.CloseScreenCallback?.Invoke();
}
