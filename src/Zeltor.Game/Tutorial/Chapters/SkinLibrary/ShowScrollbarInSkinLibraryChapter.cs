namespace Zeltor.Tutorial;

/// <summary>
/// The player narrows the gallery to their own avatars. The filter waits for the guide's words, and is all the step
/// is about: the list below is what changes once it is pressed, and the arrow stands over its first row, as the tabs
/// beside the filter and the window's edge above it leave the arrow no other room.
/// </summary>
public sealed class ShowScrollbarInSkinLibraryChapter : GuidedChapter<SkinLibraryTutorialView>
{
    private const int Step = 41;

    protected override void Begin()
    {
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetOwnedSkinsTabButtonChangedSortingOrder();
        View.SetActiveOwnedSkinsTabButton(false);
        View.OnOwnedSkinsTabButtonClicked += View_OnOwnedSkinsTabButtonClicked;
        View.SetTipText(SideTip.Right, HintText);
        View.SetOnChangeCompleteCallback(SideTip.Right, Live(() => View.SetActiveOwnedSkinsTabButton(true)));
        SetActivePointers(true);
        View.SetFocus(View.OwnedSkinsTabShining.Node);
        LogChapterEvent(Step);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnOwnedSkinsTabButtonClicked -= View_OnOwnedSkinsTabButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        View.SetActiveOwnedSkinsTabButton(true);
        View.ResetGuidance();
    }

    private void View_OnOwnedSkinsTabButtonClicked()
    {
        View.OnOwnedSkinsTabButtonClicked -= View_OnOwnedSkinsTabButtonClicked;
        View.SetActiveOwnedSkinsTabButton(false);
        View.ChangeSideTip(SideTip.Right, Live(() =>
        {
            PutAway();

            // Back under the shade, the filter is out of reach until the shade lifts, and then the player's again.
            View.SetActiveOwnedSkinsTabButton(true);
            Finish();
        }), null);
    }

    private void PutAway()
    {
        View.SetActiveMainUiBlocking(false);
        View.SetActiveFullScreenFader(false);
        View.SetOwnedSkinsTabButtonDefaultSortingOrder();
        SetActivePointers(false);
        View.ClearFocus();
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveOwnedSkinsTabArrow(isActive);
        View.SetActiveOwnedSkinsTabShining(isActive);
    }
}
