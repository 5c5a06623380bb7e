using Zeltor.LootBox;

namespace Zeltor.Tutorial;

/// <summary>
/// Has the player open the tutorial chest: at once while it opens, for what the chest costs (nothing), or by its open
/// button once it is ready, whichever the chest allows; a chest that becomes ready during the step moves the step to
/// the open button. The button takes a press once the guide has finished changing to this step's words.
/// </summary>
public sealed class FastOpenLootBoxesChapter : LootBoxesTutorialChapter
{
    public const int Step = 62;

    private LootBoxSystem? _lootBoxSystem;
    private LootBoxesTutorialView? _view;
    private TutorialButtonSortingOrderSwitcher? _watched;
    private bool _isSetUp;

    [Inject]
    public void Construct(LootBoxSystem lootBoxSystem) => _lootBoxSystem = lootBoxSystem;

    public override void StartChapter()
    {
        if (TutorialView is not { } view)
        {
            CompleteChapter();
            return;
        }

        _view = view;
        _lootBoxSystem?.OnLootBoxTimeExpired += LootBoxSystem_OnLootBoxTimeExpired;
        view.OnUiUpdated += View_OnUiUpdated;
        if (!HoldsTutorialChest())
        {
            CompleteChapter();
            return;
        }

        _isSetUp = true;
        var isOpened = IsLootBoxOpened();
        view.SetActiveMainUiBlocking(true);
        view.SetActiveFullScreenFader(true);
        view.SetFirstCellTutorialButtonChangedSortingOrder();
        view.SetLootBoxContainerChangedSortingOrder();
        view.SetActiveButtonsArrow(true);
        var first = Watch(isOpened ? view.OpenButton : view.FastOpenButton);
        first.SetActiveButton(false);
        view.SetTipText(SideTip.Left, HintText);
        view.SetOnChangeCompleteCallback(SideTip.Left, () => first.SetActiveButton(true));
        LogChapterEvent(Step);
    }

    public override void StopChapter()
    {
        if (_view is not { } view)
        {
            return;
        }

        _view = null;
        _lootBoxSystem?.OnLootBoxTimeExpired -= LootBoxSystem_OnLootBoxTimeExpired;
        view.OnUiUpdated -= View_OnUiUpdated;
        Unwatch();
        if (_isSetUp)
        {
            Free(view);
            DropGuide(view);
        }
    }

    public override void Dispose()
    {
        _lootBoxSystem = null;
        base.Dispose();
    }

    private TutorialButtonSortingOrderSwitcher Watch(TutorialButtonSortingOrderSwitcher button)
    {
        Unwatch();
        _watched = button;
        button.OnButtonClicked += Watched_OnButtonClicked;
        button.SetChangedSortingOrder();
        if (_view is { } view)
        {
            FocusOn(view, button.Button, view.ButtonsArrow);
        }

        return button;
    }

    private void Unwatch()
    {
        if (_watched is { } button)
        {
            _watched = null;
            button.OnButtonClicked -= Watched_OnButtonClicked;
            button.SetDefaultSortingOrder();
        }
    }

    private void Free(LootBoxesTutorialView view)
    {
        _isSetUp = false;
        view.SetActiveButtonsArrow(false);
        view.SetActiveFastOpenLootBoxButton(true);
        view.SetActiveOpenLootBoxButton(true);
        FreeSlots(view);
    }

    private void LootBoxSystem_OnLootBoxTimeExpired(LootBoxData lootBox)
    {
        if (_view is { } view && _watched == view.FastOpenButton && lootBox.Uid == FirstLootBox?.Uid)
        {
            Watch(view.OpenButton);
        }
    }

    // A redraw shows the buttons of the chest's new state; the one that it shows is the one to lift.
    private void View_OnUiUpdated()
    {
        if (_view is { } view && _watched is not null)
        {
            var button = IsLootBoxOpened() ? view.OpenButton : view.FastOpenButton;
            if (button != _watched)
            {
                Watch(button);
            }
            else
            {
                button.SetChangedSortingOrder();
            }
        }
    }

    private void Watched_OnButtonClicked()
    {
        if (_view is not { } view)
        {
            return;
        }

        Unwatch();
        Free(view);
        view.HideImmediatelySideTip(SideTip.Left, null);
        CompleteChapter();
    }
}
