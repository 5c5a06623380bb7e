namespace Zeltor.Tutorial;

/// <summary>
/// Has the player press one main-menu button: the menu is shaded and its presses and keys swallowed, and the button
/// alone stands lifted above the shade, with its arrow and shine. With a tip, the guide speaks first and the button
/// is locked until the guide has arrived. The press frees the menu and completes the chapter; a stop before it
/// (a reset, a skip, the end of the tutorials) frees it just the same and leaves no guide and no lock behind.
/// </summary>
/// <remarks>
/// Authored in a walkthrough as one of the named chapters below with its texts, for instance
/// <c>new EnterRealBattleChapter { HintKey = "tutorial.main_menu.play", AnalyticsEventName = "enter_real_battle" }</c>;
/// the button, the side of the guide and the step number belong to the chapter's kind.
/// </remarks>
public abstract class MainMenuSpotlightChapter(MainMenuTutorialButton button, SideTip? tip = null, int? step = null)
    : GuidedChapter<MainMenuTutorialView>
{
    public MainMenuTutorialButton Button => button;

    protected override void Begin()
    {
        View.OnButtonClicked += View_OnButtonClicked;
        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetButtonChangedSortingOrder(button);
        View.SetActiveButton(button, tip is null);
        View.SetActiveButtonArrow(button, true);
        View.SetActiveShining(button, true);
        if (tip is { } side)
        {
            View.ShowSideTip(side, HintText, Live(() => View.SetActiveButton(button, true)));
        }

        if (step is { } number)
        {
            LogChapterEvent(number);
        }
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnButtonClicked -= View_OnButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        if (tip is { } side && View.GetSideTutorialTipView(side, out var guide))
        {
            guide.ResetTip();
        }
    }

    /// <summary>What the chapter does on its button's press before the menu is freed.</summary>
    protected virtual void OnPressed(MainMenuTutorialView view)
    {
    }

    private void View_OnButtonClicked(MainMenuTutorialButton pressed)
    {
        if (pressed != button)
        {
            return;
        }

        View.OnButtonClicked -= View_OnButtonClicked;
        OnPressed(View);
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveMainUiBlocking(false);
        View.SetActiveFullScreenFader(false);
        View.SetButtonDefaultSortingOrder(button);
        View.SetActiveButton(button, true);
        View.SetActiveButtonArrow(button, false);
        View.SetActiveShining(button, false);
    }
}
