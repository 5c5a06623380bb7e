using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>The row of item cells on the screen.</summary>
public interface IInventoryView
{
    /// <summary>Gives the index of a cell whose item is ready.</summary>
    event Action<int>? OnItemSlotClick;

    /// <summary>Brings the first cells into use, all locked.</summary>
    void CreateCells(int cellsCount);

    void AddItem(int cellIndex, Sprite? cellIcon, int itemLevel);

    void RemoveItem(int cellIndex);

    void UpdateCellState(int cellIndex, PlayerInventoryCellState playerInventoryCellState);

    void UpdateTotalNumberOfUse(int cellIndex, int totalNumberOfUse);

    void UpdateRemainNumberOfUse(int cellIndex, int remainNumberOfUse);

    /// <summary>Starts the time for which the cell's item is active; 0 is none.</summary>
    void UpdateTotalTime(int cellIndex, float totalTime);

    void SelectCell(int cellIndex);

    void UnselectCell(int cellIndex);

    void Show();

    void Hide();

    void RemoveAllCells();
}
