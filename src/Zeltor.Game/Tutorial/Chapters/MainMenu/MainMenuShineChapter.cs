namespace Zeltor.Tutorial;

/// <summary>
/// Lights the main-menu button that leads to an optional feature, and completes when the player presses it. Nothing
/// is blocked: the player may go anywhere else, and the shine stays on, to be lit again each time the menu shows,
/// until the feature has been visited.
/// </summary>
/// <remarks>
/// Authored in a walkthrough as one of the named chapters below, for instance <c>new EnterLaboratoryChapter()</c>,
/// with an <c>AnalyticsEventName</c> if the step is to be named.
/// </remarks>
public abstract class MainMenuShineChapter(MainMenuTutorialButton button) : MainMenuTutorialChapter
{
    private MainMenuTutorialView? _lit;

    public MainMenuTutorialButton Button => button;

    public override void StartChapter()
    {
        if (TutorialView is { } view)
        {
            _lit = view;
            view.OnButtonClicked += View_OnButtonClicked;
            view.SetActiveShining(button, true);
        }
    }

    public override void StopChapter()
    {
        if (_lit is { } view)
        {
            view.OnButtonClicked -= View_OnButtonClicked;
            _lit = null;
        }
    }

    private void View_OnButtonClicked(MainMenuTutorialButton pressed)
    {
        if (pressed == button && _lit is { } view)
        {
            view.SetActiveShining(button, false);
            CompleteChapter();
        }
    }
}
