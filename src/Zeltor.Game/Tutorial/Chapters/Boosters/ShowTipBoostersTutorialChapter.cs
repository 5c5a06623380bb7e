namespace Zeltor.Tutorial;

/// <summary>
/// Takes over the guide at the right as it changes from the boosters' words, gives a tip, and goes on at a click
/// anywhere once the player has had time to read; the guide then leaves.
/// </summary>
public sealed class ShowTipBoostersTutorialChapter : BoostersTutorialChapter
{
    private BoostersTutorialView? _view;

    public override void StartChapter()
    {
        if (TutorialView is not { } view)
        {
            return;
        }

        _view = view;
        view.OnContinueScreenButtonClicked += View_OnContinueScreenButtonClicked;
        view.SetActiveMainUiBlocking(true);
        view.SetActiveContinueScreenButton(false);
        view.SetTipText(SideTip.Right, HintText);
        view.ShowContinueFaderViewWithDelay(() => view.SetActiveContinueScreenButton(true));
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
        view.HideSideTip(SideTip.Right, () =>
        {
            Finish(view);
            CompleteChapter();
        });
    }

    private void Finish(BoostersTutorialView view)
    {
        _view = null;
        view.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        view.SetActiveMainUiBlocking(false);
    }
}
