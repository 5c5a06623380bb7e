using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>
/// The chests screen's overlay: it tells the chapters of the chests walkthrough what the player did, and lets them
/// lift the first slot, the row of slots and the chosen chest's buttons above the shade, with an arrow at the first
/// slot and one at the buttons.
/// </summary>
public sealed class LootBoxesTutorialView : MetaTutorialView
{
    public event Action? OnUiUpdated;

    public event Action? OnTutorialCellClicked;

    public event Action? OnStartOpeningButtonClicked;

    public event Action? OnOpenButtonClicked;

    public event Action? OnFastOpenButtonClicked;

    public required LootBoxCellView FirstLootBoxCell { get; init; }

    /// <summary>A button over the whole first slot that lifts the slot with it; there only while a step asks.</summary>
    public required TutorialButtonSortingOrderSwitcher FirstCellTutorialButton { get; init; }

    public required Node FirstCellArrow { get; init; }

    public required TutorialCanvasSortingOrderSwitcher LootBoxContainer { get; init; }

    public required Node ButtonsArrow { get; init; }

    public required TutorialButtonSortingOrderSwitcher StartOpeningButton { get; init; }

    public required TutorialButtonSortingOrderSwitcher FastOpenButton { get; init; }

    public required TutorialButtonSortingOrderSwitcher OpenButton { get; init; }

    /// <summary>The chosen chest's name and what it holds.</summary>
    public Node? ChestDetails { get; init; }

    /// <summary>The slots have been drawn again.</summary>
    public void InvokeUiUpdated() => OnUiUpdated?.Invoke();

    public void InvokeStartOpeningButtonClickedEvent() => OnStartOpeningButtonClicked?.Invoke();

    public void InvokeOpeButtonClickedEvent() => OnOpenButtonClicked?.Invoke();

    public void InvokeFastOpenButtonClickedEvent() => OnFastOpenButtonClicked?.Invoke();

    public void SetActiveFirstCellTutorialButton(bool isActive)
    {
        FirstCellTutorialButton.Button.Node.IsActive = isActive;
        FirstCellTutorialButton.SetActiveButton(isActive);
    }

    public void SetFirstCellTutorialButtonChangedSortingOrder() => FirstCellTutorialButton.SetChangedSortingOrder();

    public void SetFirstCellTutorialButtonDefaultSortingOrder() => FirstCellTutorialButton.SetDefaultSortingOrder();

    public void SetLootBoxContainerChangedSortingOrder() => LootBoxContainer.SetChangedSortingOrder();

    public void SetLootBoxContainerDefaultSortingOrder() => LootBoxContainer.SetDefaultSortingOrder();

    public void SetActiveStartOpeningLootBoxButton(bool isActive) => StartOpeningButton.SetActiveButton(isActive);

    public void SetStartOpeningLootBoxButtonChangedSortingOrder() => StartOpeningButton.SetChangedSortingOrder();

    public void SetStartOpeningLootBoxButtonDefaultSortingOrder() => StartOpeningButton.SetDefaultSortingOrder();

    public void SetActiveFastOpenLootBoxButton(bool isActive) => FastOpenButton.SetActiveButton(isActive);

    public void SetFastOpenLootBoxButtonChangedSortingOrder() => FastOpenButton.SetChangedSortingOrder();

    public void SetFastOpenLootBoxButtonDefaultSortingOrder() => FastOpenButton.SetDefaultSortingOrder();

    public void SetActiveOpenLootBoxButton(bool isActive) => OpenButton.SetActiveButton(isActive);

    public void SetOpenLootBoxButtonChangedSortingOrder() => OpenButton.SetChangedSortingOrder();

    public void SetOpenLootBoxButtonDefaultSortingOrder() => OpenButton.SetDefaultSortingOrder();

    public void SetActiveFirstCellArrow(bool isActive) => FirstCellArrow.IsActive = isActive;

    public void SetActiveButtonsArrow(bool isActive) => ButtonsArrow.IsActive = isActive;

    protected override void OnWake() => Clear();

    // The screen is pooled and reports its state at each show, so what a step left from before is cleared here and
    // set up again by the step that plays now.
    protected override void OnEnable()
    {
        base.OnEnable();
        FirstCellTutorialButton.OnButtonClicked += FirstCell_OnButtonClicked;
        Clear();
    }

    protected override void OnDisable()
    {
        FirstCellTutorialButton.OnButtonClicked -= FirstCell_OnButtonClicked;
        base.OnDisable();
    }

    private void Clear()
    {
        SetActiveFirstCellTutorialButton(false);
        SetActiveFirstCellArrow(false);
        SetActiveButtonsArrow(false);
        SetFirstCellTutorialButtonDefaultSortingOrder();
        SetLootBoxContainerDefaultSortingOrder();
        foreach (var button in new[] { StartOpeningButton, FastOpenButton, OpenButton })
        {
            button.SetDefaultSortingOrder();
            button.SetActiveButton(true);
        }

        ResetGuidance();
    }

    private void FirstCell_OnButtonClicked() => OnTutorialCellClicked?.Invoke();
}
