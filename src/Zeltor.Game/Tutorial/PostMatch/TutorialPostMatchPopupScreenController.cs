namespace Zeltor.Tutorial;

/// <summary>What the practice's win popup is opened with: what its way out leads to.</summary>
public sealed class TutorialPostMatchUiPopupScreenProperties(Action? exitCallback)
    : UIPopupScreenProperties(exitCallback);

/// <summary>Hands the popup's way out to whoever opened it, who closes the popup when done.</summary>
public sealed class TutorialPostMatchPopupScreenController
    : UIPopupScreenController<TutorialPostMatchPopupScreen, TutorialPostMatchUiPopupScreenProperties>
{
    protected override void OnShowed()
    {
        base.OnShowed();
        if (ScreenProperties?.CloseScreenCallback is { } callback)
        {
            Screen.AddCloseCallback(callback);
        }
    }
}
