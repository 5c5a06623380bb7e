/*
 * Passes each inventory update on to the cell at the given index and reports clicks back with that
 * index. The cells are supplied ready-made; CreateCells only activates and resets them, and has to
 * run before items are added, since it hands each cell the settings that its sprites come from.
 * Updates for one cell go through GetCell, so a bad index is logged and otherwise ignored.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <inheritdoc cref="IInventoryView"/>
public sealed class InventoryView : Zeltor.View, IInventoryView
{
    [Inject] private readonly UISettings _uiSettings = null!;

    public event Action<int>? OnItemSlotClick;

    public required IReadOnlyList<InventoryCell> Cells { get; init; }

    public void CreateCells(int cellsCount)
    {
        // Take stops at the end of the list, so a larger count brings up only the cells there are.
        foreach (var cell in Cells.Take(cellsCount))
        {
            cell.SetActive(true);
            // Before SetState, which stops the timer's blink, and Setup is what gives the blink
            // its settings.
            cell.Setup(_uiSettings);
            cell.SetSelected(false);
            cell.SetState(PlayerInventoryCellState.Locked);
        }
    }

    public void AddItem(int cellIndex, Sprite? cellIcon, int itemLevel)
    {
        if (GetCell(cellIndex) is { } cell)
        {
            cell.SetItemSprite(cellIcon);
            cell.SetItemLevel(itemLevel);
            // Enables the button only; the cell still drops a click unless its state is
            // ContainsItemReadyToUse.
            cell.SetButtonActive(true);
        }
    }

    public void RemoveItem(int cellIndex)
    {
        if (GetCell(cellIndex) is { } cell)
        {
            cell.RemoveItemSprite();
            cell.SetButtonActive(false);
        }
    }

    public void UpdateCellState(int cellIndex, PlayerInventoryCellState playerInventoryCellState) =>
        GetCell(cellIndex)?.SetState(playerInventoryCellState);

    public void UpdateTotalNumberOfUse(int cellIndex, int totalNumberOfUse) =>
        GetCell(cellIndex)?.SetTotalNumberOfUse(totalNumberOfUse);

    public void UpdateRemainNumberOfUse(int cellIndex, int remainNumberOfUse) =>
        GetCell(cellIndex)?.SetRemainNumberOfUse(remainNumberOfUse);

    public void UpdateTotalTime(int cellIndex, float totalTime) => GetCell(cellIndex)?.UpdateTotalTime(totalTime);

    public void SelectCell(int cellIndex) => GetCell(cellIndex)?.SetSelected(true);

    public void UnselectCell(int cellIndex) => GetCell(cellIndex)?.SetSelected(false);

    public void RemoveAllCells() => SetActiveAllCells(false);

    public void EnableAllCells() => SetActiveAllCells(true);

    protected override void OnWake()
    {
        foreach (var (index, cell) in Cells.Index())
        {
            // Each pass has its own index variable, so every handler reports its own cell.
            cell.OnCellClicked += () => OnItemSlotClick?.Invoke(index);
        }
    }

    private void SetActiveAllCells(bool isActive)
    {
        foreach (var cell in Cells)
        {
            cell.SetActive(isActive);
        }
    }

    private InventoryCell? GetCell(int index)
    {
        if (index < 0 || index >= Cells.Count)
        {
            GameLogger.Error($"InventoryView GetCell Attempt to get out of range exception, with slot number: {index}");
            return null;
        }

        // The list keeps its reference to a cell after that cell is destroyed, so being in range
        // is not enough.
        if (Cells[index].IsDestroyed)
        {
            GameLogger.Error($"InventoryView GetSlot Attempt to get empty slot number: {index}");
            return null;
        }

        return Cells[index];
    }
}
