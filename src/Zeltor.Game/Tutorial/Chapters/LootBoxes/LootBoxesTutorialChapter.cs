using Zeltor.LootBox;

namespace Zeltor.Tutorial;

/// <summary>A chapter of the chests walkthrough, which is about the tutorial chest in the first slot.</summary>
public abstract class LootBoxesTutorialChapter : TutorialChapter<LootBoxesTutorialView>
{
    protected LootBoxData? FirstLootBox => TutorialView?.FirstLootBoxCell.LootBoxData;

    protected bool IsLootBoxDataExist() => FirstLootBox is not null;

    protected bool IsTutorialLootBoxData() => FirstLootBox?.LootBoxType == LootBoxType.Tutorial;

    protected bool IsLootBoxClosed() => FirstLootBox?.LootBoxState == LootBoxState.Closed;

    protected bool IsLootBoxOpened() => FirstLootBox?.LootBoxState == LootBoxState.Opened;

    /// <summary>Whether the step is there to play: the tutorial chest waits in the first slot.</summary>
    protected bool HoldsTutorialChest() => IsLootBoxDataExist() && IsTutorialLootBoxData();

    /// <summary>
    /// Keeps the guide off the tutorial chest, its name and contents, the step's button and the arrow that points at
    /// what to click.
    /// </summary>
    protected static void FocusOn(LootBoxesTutorialView view, Button? button, Node arrow)
    {
        var details = view.ChestDetails is { IsActiveInScene: true } shown ? shown : null;
        view.SetFocus(view.FirstLootBoxCell.Node, details, button?.Node, arrow);
    }

    /// <summary>Frees the screen from the shade and the blocker, and puts the first slot and the row back.</summary>
    protected static void FreeSlots(LootBoxesTutorialView view)
    {
        view.ClearFocus();
        view.SetFirstCellTutorialButtonDefaultSortingOrder();
        view.SetLootBoxContainerDefaultSortingOrder();
        view.SetActiveMainUiBlocking(false);
        view.SetActiveFullScreenFader(false);
    }

    /// <summary>Drops the guide at the left at once, callbacks and all, for a step stopped before its end.</summary>
    protected static void DropGuide(LootBoxesTutorialView view)
    {
        if (view.GetSideTutorialTipView(SideTip.Left, out var guide))
        {
            guide.ResetTip();
        }
    }
}
