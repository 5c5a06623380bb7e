/*
 * Ties the chest slots to the panel of the chosen one and passes the panel's clicks on to its own
 * listeners. Setup draws every slot, marks which chests can be opened at once, and then selects
 * one, which fills the panel. Clicks on a slot go straight to SelectLootBox, wired in OnWake.
 * _previousSelectedCellIndex outlives a redraw, which lets Setup keep the player's choice.
 */
using Zeltor.LootBox;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// The four chest slots and the chosen chest's panel. While one chest opens on its timer, every closed chest offers
/// to open at once for Catalyst instead.
/// </summary>
public sealed class LootBoxesScreen : UIScreen
{
    /// <summary>
    /// Setup and Select index LootBoxCellViews up to this number, so the list must hold at least as
    /// many cells.
    /// </summary>
    public const int MaxNumberOfCells = LootBoxDataContainer.MaxLootBoxesInContainer;

    /// <summary>
    /// The chosen slot, or -1 when none is.
    /// </summary>
    private int _previousSelectedCellIndex = -1;

    public event Action<LootBoxData>? OnStartOpeningButtonClicked;

    public event Action<LootBoxData>? OnOpenButtonClicked;

    public event Action<LootBoxData>? OnFastOpenButtonClicked;

    public event Action<LootBoxData>? OnTimerHourEnded;

    public event Action? OnLootBoxTabShopButtonClicked;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required IReadOnlyList<LootBoxCellView> LootBoxCellViews { get; init; }

    public required LootBoxParamsView LootBoxParamsView { get; init; }

    /// <summary>Shown when every slot is empty.</summary>
    public required Node NoLootBoxesContainer { get; init; }

    public required Button LootBoxTabShopButton { get; init; }

    public required LootBoxesTutorialView LootBoxesTutorialView { get; init; }

    /// <summary>Draws the slots. A slot that the list lacks reads as empty.</summary>
    public void Setup(IReadOnlyList<LootBoxData?> lootBoxes, bool keepSelection)
    {
        var hasAny = false;
        var openingIndex = -1;
        for (var i = 0; i < MaxNumberOfCells; i++)
        {
            var lootBox = i < lootBoxes.Count ? lootBoxes[i] : null;
            hasAny |= lootBox is not null;
            LootBoxCellViews[i].Setup(lootBox, i);
            if (lootBox?.LootBoxState == LootBoxState.Opening)
            {
                openingIndex = i;
            }
        }

        LootBoxParamsView.Node.IsActive = hasAny;
        NoLootBoxesContainer.IsActive = !hasAny;
        // Needs a loop of its own, after every cell's Setup, which resets the flag, and once the
        // opening slot is known. With slot 1 opening, slots 0, 2 and 3 get true and slot 1 false.
        // It must also precede Select, which hands the flag to the panel.
        if (openingIndex >= 0)
        {
            for (var i = 0; i < MaxNumberOfCells; i++)
            {
                LootBoxCellViews[i].CanBeOpenedByHard = i != openingIndex;
            }
        }

        Select(keepSelection);
        LootBoxesTutorialView.InvokeUiUpdated();
    }

    /// <summary>
    /// The slot must hold a chest. Clicks keep to this because an empty cell's button is disabled,
    /// and Select checks before it calls.
    /// </summary>
    public void SelectLootBox(int index)
    {
        var cell = LootBoxCellViews[index];
        cell.Select();
        LootBoxParamsView.Setup(cell.LootBoxData!, cell.CanBeOpenedByHard);
        // Skipped for the same index, or the cell just selected would lose its frame again. For a
        // slot emptied since, this call also restores the size, which the cell's Setup leaves
        // alone when there is no chest.
        if (_previousSelectedCellIndex >= 0 && _previousSelectedCellIndex != index)
        {
            LootBoxCellViews[_previousSelectedCellIndex].Deselect();
        }

        _previousSelectedCellIndex = index;
    }

    public void DeselectLootBox()
    {
        if (_previousSelectedCellIndex >= 0)
        {
            LootBoxCellViews[_previousSelectedCellIndex].Deselect();
        }

        _previousSelectedCellIndex = -1;
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var cell in LootBoxCellViews)
        {
            cell.OnCellClicked += SelectLootBox;
            cell.OnTimerHourEnded += Cell_OnTimerHourEnded;
        }

        LootBoxParamsView.OnStartOpeningButtonClicked += lootBox =>
        {
            // The tutorial hears of the click before the outside listeners do, here and in the two
            // handlers below.
            LootBoxesTutorialView.InvokeStartOpeningButtonClickedEvent();
            OnStartOpeningButtonClicked?.Invoke(lootBox);
        };
        LootBoxParamsView.OnOpenButtonClicked += lootBox =>
        {
            LootBoxesTutorialView.InvokeOpeButtonClickedEvent();
            OnOpenButtonClicked?.Invoke(lootBox);
        };
        LootBoxParamsView.OnFastOpenButtonClicked += lootBox =>
        {
            LootBoxesTutorialView.InvokeFastOpenButtonClickedEvent();
            OnFastOpenButtonClicked?.Invoke(lootBox);
        };
        LootBoxTabShopButton.Clicked += () => OnLootBoxTabShopButtonClicked?.Invoke();
    }

    private void Select(bool keepSelection)
    {
        // Keeps the choice only while its slot still holds a chest; otherwise the first filled
        // slot is taken. If slot 2 was chosen and is now empty, and slot 1 is the first with a
        // chest, slot 1 is selected.
        if (keepSelection && _previousSelectedCellIndex >= 0
            && LootBoxCellViews[_previousSelectedCellIndex].LootBoxData is not null)
        {
            SelectLootBox(_previousSelectedCellIndex);
            return;
        }

        for (var i = 0; i < MaxNumberOfCells; i++)
        {
            if (LootBoxCellViews[i].LootBoxData is not null)
            {
                SelectLootBox(i);
                return;
            }
        }

        DeselectLootBox();
    }

    private void Cell_OnTimerHourEnded(int index)
    {
        // Turns the slot's index into its chest, and ignores a slot that has none.
        if (LootBoxCellViews[index].LootBoxData is { } lootBox)
        {
            OnTimerHourEnded?.Invoke(lootBox);
        }
    }
}
