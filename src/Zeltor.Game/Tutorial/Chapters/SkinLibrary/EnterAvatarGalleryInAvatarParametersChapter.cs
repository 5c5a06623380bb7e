namespace Zeltor.Tutorial;

/// <summary>The player goes back to the gallery by the way back.</summary>
public sealed class EnterAvatarGalleryInAvatarParametersChapter : GuidedChapter<AvatarParametersTutorialScreen>
{
    private const SideTip Side = AvatarParametersInformationStep.GuideSide;

    protected override void Begin()
    {
        View.OnBackButtonClicked += View_OnBackButtonClicked;
        View.ShowSideTip(Side, HintText, null);
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetBackButtonChangedSortingOrder();
        View.SetActiveBackButton(true);
        SetActivePointers(true);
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
        View.ResetGuidance();
    }

    private void View_OnBackButtonClicked()
    {
        // The screen is closing: a second press must not reach it.
        View.SetActiveBackButton(false);
        View.HideSideTip(Side, null);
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
