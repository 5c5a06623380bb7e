namespace Zeltor.Tutorial;

/// <summary>
/// Waits, with the shop free, until the player buys a booster or leaves the shop; only a purchase counts as the step.
/// </summary>
public sealed class BuyBoostersTutorialChapter : BoostersTutorialChapter
{
    public const int Step = 101;

    private BoostersTutorialView? _view;

    public override void StartChapter()
    {
        if (TutorialView is { } view)
        {
            _view = view;
            view.OnBoosterButtonClicked += View_OnBoosterButtonClicked;
            view.OnLeaveScreen += View_OnLeaveScreen;
        }
    }

    public override void StopChapter()
    {
        if (_view is { } view)
        {
            _view = null;
            view.OnBoosterButtonClicked -= View_OnBoosterButtonClicked;
            view.OnLeaveScreen -= View_OnLeaveScreen;
        }
    }

    /// <summary>Reports the step of a purchase.</summary>
    public void LogEvent() => LogChapterEvent(Step);

    private void View_OnBoosterButtonClicked()
    {
        LogEvent();
        CompleteChapter();
    }

    private void View_OnLeaveScreen() => CompleteChapter();
}
