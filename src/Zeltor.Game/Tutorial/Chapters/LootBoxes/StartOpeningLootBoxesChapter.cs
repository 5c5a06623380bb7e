namespace Zeltor.Tutorial;

/// <summary>
/// Has the player start opening the closed tutorial chest: the slots and the start button stand above the shade, and
/// the button takes a press once the guide has finished changing to this step's words. It follows the click on the
/// chest, whose guide it takes over. The step ends only once the server has started the chest: a start that fails and
/// is given up leaves the step, and its button, as they were, so that the player can press it again.
/// </summary>
public sealed class StartOpeningLootBoxesChapter : LootBoxesTutorialChapter
{
    public const int Step = 61;

    private LootBoxesTutorialView? _view;

    public override void StartChapter()
    {
        if (TutorialView is not { } view || !HoldsTutorialChest() || !IsLootBoxClosed())
        {
            CompleteChapter();
            return;
        }

        _view = view;
        view.SetActiveMainUiBlocking(true);
        view.SetActiveFullScreenFader(true);
        view.OnUiUpdated += View_OnUiUpdated;
        view.SetActiveStartOpeningLootBoxButton(false);
        view.SetFirstCellTutorialButtonChangedSortingOrder();
        view.SetLootBoxContainerChangedSortingOrder();
        view.SetStartOpeningLootBoxButtonChangedSortingOrder();
        view.SetActiveButtonsArrow(true);
        view.SetTipText(SideTip.Left, HintText);
        FocusOn(view, view.StartOpeningButton.Button, view.ButtonsArrow);
        view.SetOnChangeCompleteCallback(SideTip.Left, () => view.SetActiveStartOpeningLootBoxButton(true));
        LogChapterEvent(Step);
    }

    public override void StopChapter()
    {
        if (_view is { } view)
        {
            _view = null;
            view.OnUiUpdated -= View_OnUiUpdated;
            view.SetActiveButtonsArrow(false);
            FreeButton(view);
            DropGuide(view);
        }
    }

    private static void FreeButton(LootBoxesTutorialView view)
    {
        view.SetStartOpeningLootBoxButtonDefaultSortingOrder();
        view.SetActiveStartOpeningLootBoxButton(true);
        FreeSlots(view);
    }

    // The screen draws the slots again after each answer; a chest that is no longer closed has been started.
    private void View_OnUiUpdated()
    {
        if (_view is not { } view || IsLootBoxClosed())
        {
            return;
        }

        view.OnUiUpdated -= View_OnUiUpdated;
        view.SetActiveButtonsArrow(false);
        view.ChangeSideTip(SideTip.Left, Finish, null);
    }

    private void Finish()
    {
        if (_view is { } view)
        {
            _view = null;
            FreeButton(view);
            CompleteChapter();
        }
    }
}
