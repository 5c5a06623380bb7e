/*
 * Pairs fixed inventory data with the position and removal that PickUp supplies.
 */
namespace Zeltor.Match.Abilities;

/// <inheritdoc cref="IInventoryPickUp"/>
public sealed class InventoryPickUp(InventoryPickUpData data) : PickUp(ObjectType.InventoryPickUp), IInventoryPickUp
{
    public InventoryPickUpData InventoryPickUpData => data;
}
