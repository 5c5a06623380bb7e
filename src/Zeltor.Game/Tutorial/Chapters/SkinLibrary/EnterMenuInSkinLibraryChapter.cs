namespace Zeltor.Tutorial;

/// <summary>Back in the gallery, the player goes on to the main menu by the way back.</summary>
public sealed class EnterMenuInSkinLibraryChapter : GuidedChapter<SkinLibraryTutorialView>
{
    private const int Step = 47;

    protected override void Begin()
    {
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.OnBackButtonClicked += View_OnBackButtonClicked;
        View.SetBackButtonChangedSortingOrder();
        View.SetActiveBackButton(true);
        SetActivePointers(true);
        LogChapterEvent(Step);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnBackButtonClicked -= View_OnBackButtonClicked;
        }
    }

    protected override void Undo() => PutAway();

    private void View_OnBackButtonClicked()
    {
        // The gallery is closing: a second press must not reach it.
        View.SetActiveBackButton(false);
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveFullScreenFader(false);
        View.SetActiveMainUiBlocking(false);
        View.SetBackButtonDefaultSortingOrder();
        SetActivePointers(false);
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveBackButtonArrow(isActive);
        View.SetActiveBackButtonShining(isActive);
    }
}
