/*
 * Begin locks the buttons and listens to the loader. Present then shows the tip, the focus and,
 * after a delay, the continue button; it runs at once if the list is loaded already, and again on
 * each load event. The continue click changes the tip, and the callback of that change clears the
 * highlights and calls Finish.
 */
using Zeltor.Client;

namespace Zeltor.Tutorial;

/// <summary>
/// The player's own place in the league's list. The guide waits for the list, and the tabs and jumps wait with it;
/// each list that comes in while the step lasts is presented afresh.
/// </summary>
public sealed class ShowSelfPlaceGlobalLeaderboardChapter : GuidedChapter<GlobalLeaderboardTutorialView>
{
    private const int Step = 120;

    private IGlobalLeaderboardLoader? _loader;

    [Inject]
    public void Construct(IGlobalLeaderboardLoader loader) => _loader = loader;

    public override void Dispose()
    {
        _loader = null;
        base.Dispose();
    }

    protected override void Begin()
    {
        var loader = _loader ?? throw new InvalidOperationException($"{nameof(IGlobalLeaderboardLoader)} is missing.");
        View.OnContinueScreenButtonClicked += View_OnContinueScreenButtonClicked;
        View.SetActiveAllButtonsExceptBack(false);
        // Subscribing does not replay an earlier load, so a list that is there already is checked
        // for separately below.
        loader.OnLeaderboardLoaded += Loader_OnLeaderboardLoaded;
        if (loader.IsLeaderboardLoaded(GlobalLeaderboardType.MyLeague))
        {
            Present();
        }
    }

    protected override void Unsubscribe()
    {
        // Reads TutorialView because View throws when there is no overlay, and this runs at every
        // stop.
        if (TutorialView is { } view)
        {
            view.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        }

        if (_loader is { } loader)
        {
            loader.OnLeaderboardLoaded -= Loader_OnLeaderboardLoaded;
        }
    }

    protected override void Undo()
    {
        View.SetActiveAllButtonsExceptBack(true);
        View.SetActiveMyLeagueTabShining(false);
        View.ResetGuidance();
    }

    private void Loader_OnLeaderboardLoaded(GlobalLeaderboardData data) => Present();

    private void Present()
    {
        View.SetActiveAllButtonsExceptBack(true);
        View.SetActiveMainUiBlocking(true);
        View.SetActiveMyLeagueTabShining(true);
        View.ShowSideTip(SideTip.Right, HintText, null);
        View.SetFocus(View.OwnRow, View.MyLeagueTabShining.Node);
        // Hidden again at each presentation, so the player cannot continue until the fader's
        // delayed callback brings the button back.
        View.SetActiveContinueScreenButton(false);
        View.ShowContinueFaderViewWithDelay(Live(() => View.SetActiveContinueScreenButton(true)));
        LogChapterEvent(Step);
    }

    private void View_OnContinueScreenButtonClicked()
    {
        View.SetActiveContinueScreenButton(false);
        View.HideContinueFaderView(null);
        View.ChangeSideTip(SideTip.Right, Live(() =>
        {
            // Everything is put away before Finish, because Undo no longer runs after it.
            View.SetActiveMainUiBlocking(false);
            View.SetActiveMyLeagueTabShining(false);
            View.ClearFocus();
            Finish();
        }), null);
    }
}
