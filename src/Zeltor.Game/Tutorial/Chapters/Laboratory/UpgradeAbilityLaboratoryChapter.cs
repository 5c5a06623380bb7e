namespace Zeltor.Tutorial;

/// <summary>
/// The player makes one upgrade. With no upgrade point the button is hidden, so the step passes by unlogged, as does
/// the wait for an upgrade that never comes.
/// </summary>
public sealed class UpgradeAbilityLaboratoryChapter : GuidedChapter<LaboratoryTutorialView>
{
    private const int Step = 141;

    protected override void Begin()
    {
        if (!View.IsUpgradeButtonShown)
        {
            // The last chapter's words are about to come back; the rules come out afresh instead.
            View.HideImmediatelySideTip(SideTip.Left, null);
            Finish();
            return;
        }

        View.OnUpgradeButtonClicked += View_OnUpgradeButtonClicked;
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetTipText(SideTip.Left, HintText);
        SetActivePointers(true);
        View.SetFocus(View.UpgradeButtonShining.Node, View.UpgradeInfo);
        View.SetActiveUpgradeButton(false);
        View.SetUpgradeButtonChangedSortingOrder();
        View.SetOnChangeCompleteCallback(SideTip.Left, Live(() => View.SetActiveUpgradeButton(true)));
        LogChapterEvent(Step);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnUpgradeButtonClicked -= View_OnUpgradeButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        View.ResetGuidance();
    }

    private void View_OnUpgradeButtonClicked()
    {
        View.SetActiveUpgradeButtonArrow(false);
        View.SetActiveUpgradeButton(false);
        View.HideImmediatelySideTip(SideTip.Left, null);
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveMainUiBlocking(false);
        View.SetActiveFullScreenFader(false);
        SetActivePointers(false);
        View.ClearFocus();
        View.SetUpgradeButtonDefaultSortingOrder();
        View.SetActiveUpgradeButton(true);
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveUpgradeButtonArrow(isActive);
        View.SetActiveUpgradeButtonShining(isActive);
    }
}
