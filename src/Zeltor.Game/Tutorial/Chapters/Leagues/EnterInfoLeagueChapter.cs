/*
 * Has the player press the info button: Begin blocks the main UI and keeps the button inactive
 * until the guide's change of words completes, and the press then runs PutAway before Finish.
 */
namespace Zeltor.Tutorial;

/// <summary>The player opens the table of all leagues, which the info button shows as usual.</summary>
public sealed class EnterInfoLeagueChapter : GuidedChapter<LeagueTutorialView>
{
    private const int Step = 114;

    protected override void Begin()
    {
        View.SetActiveMainUiBlocking(true);
        View.OnInfoButtonClicked += View_OnInfoButtonClicked;
        SetActivePointers(true);
        View.ChangeInfoButtonOrder(true);
        View.SetActiveInfoButton(false);
        View.SetActiveContinueScreenButton(false);
        View.SetActiveFullScreenFader(true);
        View.SetTipText(SideTip.Left, HintText);
        View.SetFocus(View.InfoButtonShining.Node, View.NextLeagueDetails, View.Track);
        // Pairs with the deactivation above: without this callback the button would stay inactive
        // and the step could not be completed by a press.
        View.SetOnChangeCompleteCallback(SideTip.Left, Live(() => View.SetActiveInfoButton(true)));
        LogChapterEvent(Step);
    }

    protected override void Unsubscribe()
    {
        // The click handler does not detach itself, so the subscription made in Begin is taken
        // back only here.
        if (TutorialView is { } view)
        {
            view.OnInfoButtonClicked -= View_OnInfoButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        // PutAway leaves the button's active state alone, so a step undone before the guide's
        // change completes must reactivate it here.
        View.SetActiveInfoButton(true);
        View.ResetGuidance();
    }

    private void View_OnInfoButtonClicked()
    {
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        SetActivePointers(false);
        View.ChangeInfoButtonOrder(false);
        View.SetActiveFullScreenFader(false);
        View.HideImmediatelySideTip(SideTip.Left, null);
        View.ClearFocus();
        View.SetActiveMainUiBlocking(false);
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveInfoButtonArrow(isActive);
        View.SetActiveInfoButtonShining(isActive);
    }
}
