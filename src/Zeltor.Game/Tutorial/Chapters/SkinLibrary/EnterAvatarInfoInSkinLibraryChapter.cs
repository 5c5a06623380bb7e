namespace Zeltor.Tutorial;

/// <summary>The player opens an avatar of their own; the gallery holds still meanwhile.</summary>
public sealed class EnterAvatarInfoInSkinLibraryChapter : GuidedChapter<SkinLibraryTutorialView>
{
    protected override void Begin()
    {
        View.SetActiveFullScreenFader(true);
        View.SetActiveMainUiBlocking(true);
        View.SetOwnedSkinsContainerChangedSortingOrder();
        SetActivePointers(true);
        View.SetActiveCellsScrollRect(false);
        View.OnCellClicked += View_OnCellClicked;
        View.SetTipText(SideTip.Right, HintText);
        View.SetFocus(View.FirstRow);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnCellClicked -= View_OnCellClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        View.ResetGuidance();
    }

    private void View_OnCellClicked()
    {
        // Put away rather than switched off, so that the guide can speak again on a later visit.
        View.HideImmediatelySideTip(SideTip.Right, null);
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveFullScreenFader(false);
        View.SetActiveMainUiBlocking(false);
        View.SetOwnedSkinsContainerDefaultSortingOrder();
        SetActivePointers(false);
        View.SetActiveCellsScrollRect(true);
        View.ClearFocus();
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveOwnedSkinsContainerArrow(isActive);
        View.SetActiveOwnedSkinsContainerShining(isActive);
    }
}
