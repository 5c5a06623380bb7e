namespace Zeltor.Match.Abilities;

/// <summary>An item in a cell of the local player's inventory.</summary>
public sealed record InventoryDataClient(int CellIndex, InventoryItem InventoryItem)
{
    public int ItemLevel => InventoryItem.Level;
}
