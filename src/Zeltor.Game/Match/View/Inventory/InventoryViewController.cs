/*
 * Connects the client inventory's events to the view, and the view's clicks to UseItem. Prepare
 * subscribes, resets the cells and then replays what the inventory already holds; from then on the
 * events alone keep the bar current. Dispose hides the cells and undoes each subscription, so the
 * two lists of handlers have to stay in step.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Mirrors the local player's inventory on the bar, and turns a click on a cell into a use.</summary>
public sealed class InventoryViewController(IInventoryView inventoryView, PlayerInventoryClient playerInventoryClient)
    : IDisposable
{
    /// <summary>
    /// Call once before Dispose: a second call would subscribe everything again, and one click
    /// would then use the item twice.
    /// </summary>
    public void Prepare()
    {
        playerInventoryClient.OnSelectCell += OnSelectCell;
        playerInventoryClient.OnUnselectCell += OnUnselectCell;
        playerInventoryClient.OnItemAdded += AddItem;
        playerInventoryClient.OnItemRemoved += inventoryView.RemoveItem;
        playerInventoryClient.OnCellStateUpdated += inventoryView.UpdateCellState;
        playerInventoryClient.OnCellTotalNumberOfUseUpdated += inventoryView.UpdateTotalNumberOfUse;
        playerInventoryClient.OnCellTotalTimeUpdated += inventoryView.UpdateTotalTime;
        playerInventoryClient.OnCellRemainNumberOfUseUpdated += inventoryView.UpdateRemainNumberOfUse;
        inventoryView.OnItemSlotClick += playerInventoryClient.UseItem;
        // Has to come before the replay, because it locks the cells and clears their sprites,
        // which would wipe out replayed items.
        inventoryView.CreateCells(playerInventoryClient.TotalNumberOfCells);
        ReplayExistingCells();
    }

    public void Dispose()
    {
        // Deactivates the cells without destroying them, so a later CreateCells can bring them
        // back.
        inventoryView.RemoveAllCells();
        playerInventoryClient.OnSelectCell -= OnSelectCell;
        playerInventoryClient.OnUnselectCell -= OnUnselectCell;
        playerInventoryClient.OnItemAdded -= AddItem;
        playerInventoryClient.OnItemRemoved -= inventoryView.RemoveItem;
        playerInventoryClient.OnCellStateUpdated -= inventoryView.UpdateCellState;
        playerInventoryClient.OnCellTotalNumberOfUseUpdated -= inventoryView.UpdateTotalNumberOfUse;
        playerInventoryClient.OnCellTotalTimeUpdated -= inventoryView.UpdateTotalTime;
        playerInventoryClient.OnCellRemainNumberOfUseUpdated -= inventoryView.UpdateRemainNumberOfUse;
        // Removal works without stored delegates, as two delegates made from the same method and
        // target are equal.
        inventoryView.OnItemSlotClick -= playerInventoryClient.UseItem;
    }

    private void OnSelectCell(int cellIndex) => inventoryView.SelectCell(cellIndex);

    private void OnUnselectCell(int cellIndex) => inventoryView.UnselectCell(cellIndex);

    private void ReplayExistingCells()
    {
        foreach (var (index, cell) in playerInventoryClient.GetExistingInventoryCellsDataClient().Index())
        {
            // The count goes first because the cell redraws its markers from the stored remaining
            // count when the total arrives.
            inventoryView.UpdateRemainNumberOfUse(index, cell.RemainNumberOfUse);
            inventoryView.UpdateTotalNumberOfUse(index, cell.TotalNumberOfUse);
            inventoryView.UpdateCellState(index, (PlayerInventoryCellState)cell.CellState);
            // A cell without item data keeps the empty picture from CreateCells and gets only its
            // counts and state.
            if (playerInventoryClient.GetInventoryDataClientForCell(index) is { } data)
            {
                AddItem(data);
            }
        }
    }

    /// <summary>
    /// Shared by the event and the replay, so both draw an item alike; the cell index comes from
    /// the data itself.
    /// </summary>
    private void AddItem(InventoryDataClient data) =>
        inventoryView.AddItem(data.CellIndex, data.InventoryItem.Image, data.ItemLevel);
}
