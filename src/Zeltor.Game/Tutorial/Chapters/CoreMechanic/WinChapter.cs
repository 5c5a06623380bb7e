namespace Zeltor.Tutorial;

/// <summary>Ends the practice with the win popup, whose way out ends the chapter.</summary>
public sealed class WinChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "WinChapter";

    private Routine? _delay;
    private bool _isShown;

    /// <summary>Real seconds in which the player sees the hunter's catch before the popup.</summary>
    public float Delay { get; init; }

    /// <summary>The step logged when the popup shows.</summary>
    public string ShowWinScreenEventName { get; init; } = "";

    public override void StartChapter()
    {
        _isShown = false;
        MergeTimerHandler.Stop();
        _delay = Routines.StartTimerRealtime(Delay, ShowWinScreen);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _delay?.Stop();
        _delay = null;
        if (!_isShown)
        {
            return;
        }

        _isShown = false;
        UIManager.ClosePopupScreen(UIPopupScreenId.CoreMechanicTutorialPostMatch);
        LogChapterEvent(14);
    }

    private void ShowWinScreen()
    {
        _delay = null;
        _isShown = true;
        var properties = new TutorialPostMatchUiPopupScreenProperties(CompleteChapter);
        UIManager.ShowPopupScreen(UIPopupScreenId.CoreMechanicTutorialPostMatch, properties);
        JoystickHandler.SetActiveCurrentJoystick(isActive: false, isNeedRefresh: true);
        LogChapterEvent(13, ShowWinScreenEventName);
    }
}
