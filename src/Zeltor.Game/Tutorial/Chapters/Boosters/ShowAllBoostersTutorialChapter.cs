namespace Zeltor.Tutorial;

/// <summary>
/// Lets the shop settle for a moment, then has the guide at the right speak of the boosters while every offer shines,
/// and goes on at a click anywhere once the player has had time to read. The guide then changes to the next step's
/// words. A stop before that (the shop left, a reset) cancels the wait and takes everything down.
/// </summary>
public sealed class ShowAllBoostersTutorialChapter : BoostersTutorialChapter
{
    public const int Step = 100;

    private BoostersTutorialView? _view;
    private Routine? _wait;

    /// <summary>Seconds of real time between the shop's showing and the guide's; a long wait looks broken.</summary>
    public float Delay
    {
        get;
        init => field = value is >= 0 and <= 5
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Delay), value, "The guide comes within 0 to 5 seconds.");
    }

    public override void StartChapter()
    {
        if (TutorialView is not { } view || CoroutineHandler is not { } routines)
        {
            return;
        }

        _view = view;
        view.OnContinueScreenButtonClicked += View_OnContinueScreenButtonClicked;
        view.SetActiveMainUiBlocking(true);
        view.SetActiveContinueScreenButton(false);
        LogChapterEvent(Step);
        _wait = routines.StartTimerRealtime(Delay, () =>
        {
            _wait = null;
            view.ShowSideTip(SideTip.Right, HintText, null);
            view.SetActiveAllBoostersShining(true);
            view.ShowContinueFaderViewWithDelay(() => view.SetActiveContinueScreenButton(true));
        });
    }

    public override void StopChapter()
    {
        if (_view is not { } view)
        {
            return;
        }

        Finish(view);
        view.SetActiveContinueScreenButton(false);
        view.MetaTutorialContinueFaderView?.SetActive(false);
        if (view.GetSideTutorialTipView(SideTip.Right, out var guide))
        {
            guide.ResetTip();
        }
    }

    private void View_OnContinueScreenButtonClicked()
    {
        if (_view is not { } view)
        {
            return;
        }

        view.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        view.SetActiveContinueScreenButton(false);
        view.HideContinueFaderView(null);
        view.ChangeSideTip(
            SideTip.Right,
            () =>
            {
                Finish(view);
                CompleteChapter();
            },
            null);
    }

    private void Finish(BoostersTutorialView view)
    {
        _view = null;
        _wait?.Stop();
        _wait = null;
        view.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        view.SetActiveMainUiBlocking(false);
        view.SetActiveAllBoostersShining(false);
    }
}
