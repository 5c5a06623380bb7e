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
    : MainMenuTutorialChapter
{
    private MainMenuTutorialView? _spotlit;

    public MainMenuTutorialButton Button => button;

    public override void StartChapter()
    {
        if (TutorialView is not { } view)
        {
            return;
        }

        _spotlit = view;
        view.OnButtonClicked += View_OnButtonClicked;
        view.SetActiveMainUiBlocking(true);
        view.SetActiveFullScreenFader(true);
        view.SetButtonChangedSortingOrder(button);
        view.SetActiveButton(button, tip is null);
        view.SetActiveButtonArrow(button, true);
        view.SetActiveShining(button, true);
        if (tip is { } side)
        {
            view.ShowSideTip(side, HintText, () => view.SetActiveButton(button, true));
        }

        if (step is { } number)
        {
            LogChapterEvent(number);
        }
    }

    public override void StopChapter()
    {
        if (_spotlit is { } view)
        {
            Free(view);
            if (tip is { } side && view.GetSideTutorialTipView(side, out var guide))
            {
                guide.ResetTip();
            }
        }
    }

    /// <summary>What the chapter does on its button's press before the menu is freed.</summary>
    protected virtual void OnPressed(MainMenuTutorialView view)
    {
    }

    private void View_OnButtonClicked(MainMenuTutorialButton pressed)
    {
        if (pressed != button || _spotlit is not { } view)
        {
            return;
        }

        OnPressed(view);
        Free(view);
        CompleteChapter();
    }

    private void Free(MainMenuTutorialView view)
    {
        _spotlit = null;
        view.OnButtonClicked -= View_OnButtonClicked;
        view.SetActiveMainUiBlocking(false);
        view.SetActiveFullScreenFader(false);
        view.SetButtonDefaultSortingOrder(button);
        view.SetActiveButton(button, true);
        view.SetActiveButtonArrow(button, false);
        view.SetActiveShining(button, false);
    }
}
