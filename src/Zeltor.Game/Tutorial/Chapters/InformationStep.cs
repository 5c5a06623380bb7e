namespace Zeltor.Tutorial;

/// <summary>
/// A chapter in which the guide explains something and the player clicks anywhere to go on. The screen below takes
/// no press meanwhile.
/// </summary>
public abstract class InformationStep<T> : GuidedChapter<T>
    where T : MetaTutorialView
{
    private bool _isGoingOn;

    /// <summary>The analytics step, if the chapter is one.</summary>
    protected virtual int? Step => null;

    protected virtual SideTip Side => SideTip.Right;

    /// <summary>Whether the guide comes out with this chapter, rather than go on from the last one.</summary>
    protected virtual bool ShowsTip => false;

    /// <summary>Whether the guide goes on speaking in the next chapter, which then sets its words.</summary>
    protected virtual bool HandsOver => true;

    /// <summary>How long the screen stays as it is before the guide speaks.</summary>
    protected virtual float DelayBeforeGuide => 0;

    /// <summary>What the guide says, which may depend on the state that the chapter finds.</summary>
    protected virtual string Words => HintText;

    /// <summary>What the chapter talks about, which the guide and the invitation to go on keep clear of.</summary>
    protected virtual Node?[] About => [];

    /// <summary>Lights or puts out what the chapter talks about.</summary>
    protected virtual void Highlight(bool isActive)
    {
    }

    protected override void Begin()
    {
        _isGoingOn = false;
        View.OnContinueScreenButtonClicked += View_OnContinueScreenButtonClicked;
        View.SetActiveMainUiBlocking(true);
        View.SetActiveContinueScreenButton(false);
        if (Step is { } step)
        {
            LogChapterEvent(step);
        }

        if (DelayBeforeGuide > 0)
        {
            After(DelayBeforeGuide, Present);
        }
        else
        {
            Present();
        }
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        }
    }

    protected override void Undo()
    {
        Highlight(false);
        View.ResetGuidance();
    }

    private void Present()
    {
        if (ShowsTip)
        {
            View.ShowSideTip(Side, Words, null);
        }
        else
        {
            View.SetTipText(Side, Words);
        }

        Highlight(true);
        View.SetFocus(About);
        View.ShowContinueFaderViewWithDelay(Live(() => View.SetActiveContinueScreenButton(true)));
    }

    private void View_OnContinueScreenButtonClicked() => GoOn();

    /// <summary>Ends the chapter as a click to go on does; once only.</summary>
    protected void GoOn()
    {
        if (_isGoingOn)
        {
            return;
        }

        _isGoingOn = true;
        View.OnContinueScreenButtonClicked -= View_OnContinueScreenButtonClicked;
        View.SetActiveContinueScreenButton(false);
        View.HideContinueFaderView(null);
        if (HandsOver)
        {
            View.ChangeSideTip(Side, Live(Done), null);
        }
        else
        {
            View.HideSideTip(Side, Live(Done));
        }
    }

    private void Done()
    {
        Highlight(false);
        View.ClearFocus();
        View.SetActiveMainUiBlocking(false);
        Finish();
    }
}
