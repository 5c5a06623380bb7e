namespace Zeltor.Tutorial;

/// <summary>
/// Has the player click the tutorial chest, which alone stands above the shade, while the guide at the left speaks.
/// The click changes the guide's words for the next step's. Without the tutorial chest there is nothing to show.
/// </summary>
public sealed class ClickFirstCellLootBoxesChapter : LootBoxesTutorialChapter
{
    public const int Step = 60;

    private LootBoxesTutorialView? _view;

    public override void StartChapter()
    {
        if (TutorialView is not { } view || !HoldsTutorialChest())
        {
            CompleteChapter();
            return;
        }

        _view = view;
        view.SetActiveMainUiBlocking(true);
        view.SetActiveFullScreenFader(true);
        view.OnTutorialCellClicked += View_OnTutorialCellClicked;
        view.SetActiveFirstCellTutorialButton(true);
        view.SetActiveFirstCellArrow(true);
        view.SetFirstCellTutorialButtonChangedSortingOrder();
        view.ShowSideTip(SideTip.Left, HintText, null);
        FocusOn(view, null, view.FirstCellArrow);
        LogChapterEvent(Step);
    }

    public override void StopChapter()
    {
        if (_view is { } view)
        {
            _view = null;
            view.OnTutorialCellClicked -= View_OnTutorialCellClicked;
            view.SetActiveFirstCellTutorialButton(false);
            view.SetActiveFirstCellArrow(false);
            FreeSlots(view);
            DropGuide(view);
        }
    }

    private void View_OnTutorialCellClicked()
    {
        if (_view is not { } view)
        {
            return;
        }

        view.OnTutorialCellClicked -= View_OnTutorialCellClicked;
        view.SetActiveFirstCellTutorialButton(false);
        view.SetActiveFirstCellArrow(false);
        view.ChangeSideTip(SideTip.Left, Finish, null);
    }

    // In the middle of the guide's change, where the next step takes the guide over.
    private void Finish()
    {
        if (_view is { } view)
        {
            _view = null;
            FreeSlots(view);
            CompleteChapter();
        }
    }
}
