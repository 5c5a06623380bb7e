/*
 * Begin blocks the main UI, lights the world league tab and keeps its button off until the tip has
 * finished changing. The player's click then changes the tip again, and the callback of that
 * change puts the set-up away and finishes the chapter. If the chapter stops earlier, Undo does
 * the clearing instead.
 */
namespace Zeltor.Tutorial;

/// <summary>The player opens the list of every league. The tab waits for the guide's words.</summary>
public sealed class ShowWorldTabGlobalLeaderboardChapter : GuidedChapter<GlobalLeaderboardTutorialView>
{
    private const int Step = 121;

    protected override void Begin()
    {
        View.OnWorldLeagueTabButtonClicked += View_OnWorldLeagueTabButtonClicked;
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetTipText(SideTip.Right, HintText);
        View.SetActiveWorldLeagueTabShining(true);
        View.SetActiveWorldLeagueTabArrow(true);
        View.SetFocus(View.WorldLeagueTabShining.Node);
        View.SetActiveWorldLeagueTabButton(false);
        View.SetWorldLeagueTabButtonChangedSortingOrder();
        View.SetOnChangeCompleteCallback(SideTip.Right, Live(() => View.SetActiveWorldLeagueTabButton(true)));
        LogChapterEvent(Step);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnWorldLeagueTabButtonClicked -= View_OnWorldLeagueTabButtonClicked;
        }
    }

    protected override void Undo()
    {
        View.SetActiveWorldLeagueTabArrow(false);
        PutAway();
        // The chapter may stop while the button is still waiting for the words, so it is switched
        // on again here.
        View.SetActiveWorldLeagueTabButton(true);
        View.ResetGuidance();
    }

    private void View_OnWorldLeagueTabButtonClicked()
    {
        // Only the first click counts; a second would start another tip change before the chapter
        // finishes.
        View.OnWorldLeagueTabButtonClicked -= View_OnWorldLeagueTabButtonClicked;
        View.SetActiveWorldLeagueTabArrow(false);
        View.SetActiveWorldLeagueTabButton(false);
        View.ChangeSideTip(SideTip.Right, Live(() =>
        {
            PutAway();
            Finish();
        }), null);
    }

    /// <summary>
    /// Shared by the normal end and by Undo. The arrow is left out because both paths hide it
    /// beforehand.
    /// </summary>
    private void PutAway()
    {
        View.SetActiveMainUiBlocking(false);
        View.SetActiveFullScreenFader(false);
        View.SetWorldLeagueTabButtonDefaultSortingOrder();
        View.SetActiveWorldLeagueTabShining(false);
        View.ClearFocus();
    }
}
