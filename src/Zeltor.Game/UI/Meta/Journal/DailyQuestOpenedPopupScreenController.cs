namespace Zeltor.UI;

/// <summary>Shows the opening of daily quests. It only reports the press: the journal closes the popup.</summary>
public sealed class DailyQuestOpenedPopupScreenController
    : UIPopupScreenController<DailyQuestOpenedPopupScreen, UIPopupScreenProperties>
{
    protected override void OnShowed() => Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;

    protected override void OnHideBegin() => Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;

    private void Screen_OnCloseButtonClicked() => ScreenProperties?.CloseScreenCallback?.Invoke();
}
