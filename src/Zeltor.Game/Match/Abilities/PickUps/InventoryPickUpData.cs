namespace Zeltor.Match.Abilities;

/// <summary>
/// An item on its way into an inventory. The use count holds only for a player without a level in it.
/// </summary>
public readonly record struct InventoryPickUpData(
    InventoryPickUpSettings InventoryPickUpSettings, IInventoryItem InventoryItem, int UseCount)
{
    public override string ToString() =>
        $"{nameof(InventoryPickUpData)}: InventoryPickUpSettings '{InventoryPickUpSettings}', " +
        $"InventoryItem '{InventoryItem}' UseCount '{UseCount}'";
}
