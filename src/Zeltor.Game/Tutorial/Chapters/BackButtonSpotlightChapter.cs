namespace Zeltor.Tutorial;

/// <summary>
/// Has the player leave a screen by its way back: the screen is shaded and its presses swallowed, and the way back
/// alone stands lifted above the shade, with its arrow and shine. With a guide, the guide speaks meanwhile and leaves
/// at the press. The press puts everything away and locks the way back, so that a second press cannot reach the
/// closing screen; a stop before it frees the screen just the same.
/// </summary>
/// <remarks>The guide's side and the step number belong to the chapter's kind.</remarks>
public abstract class BackButtonSpotlightChapter<T>(SideTip? guide = null, int? step = null) : GuidedChapter<T>
    where T : MetaTutorialView, IBackButtonTutorialView
{
    /// <summary>What the guide's words are about, which it keeps clear of.</summary>
    protected virtual Node?[] About => [];

    protected override void Begin()
    {
        View.OnBackButtonClicked += View_OnBackButtonClicked;
        if (guide is { } side)
        {
            View.ShowSideTip(side, HintText, null);
            View.SetFocus(About);
        }

        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetBackButtonChangedSortingOrder();
        View.SetActiveBackButton(true);
        SetActivePointers(true);
        if (step is { } number)
        {
            LogChapterEvent(number);
        }
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnBackButtonClicked -= View_OnBackButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        if (guide is not null)
        {
            View.ResetGuidance();
        }
    }

    private void View_OnBackButtonClicked()
    {
        // The screen is closing: a second press must not reach it.
        View.SetActiveBackButton(false);
        if (guide is { } side)
        {
            View.HideSideTip(side, null);
        }

        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveFullScreenFader(false);
        View.SetActiveMainUiBlocking(false);
        View.SetBackButtonDefaultSortingOrder();
        SetActivePointers(false);
        View.ClearFocus();
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveBackButtonArrow(isActive);
        View.SetActiveBackButtonShining(isActive);
    }
}
