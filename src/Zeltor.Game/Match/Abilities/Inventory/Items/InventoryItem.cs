/*
 * Holds the settings that items share and leaves the effect of a use to the subclasses. Cells
 * refer to these records, so the count of uses and the running state live in the cell instead.
 */
namespace Zeltor.Match.Abilities;

/// <summary>The catalogue's record of an item. It keeps nothing of its uses.</summary>
public abstract class InventoryItem : IInventoryItem
{
    public int NetworkId { get; private set; }

    public string AbilityId { get; init; } = "";

    public string NameKey { get; init; } = "";

    public Sprite? Image { get; init; }

    public int Level { get; init; } = 1;

    public InventoryItemType InventoryItemType { get; init; }

    public bool IsTickable { get; init; }

    public int PickUpId => NetworkId;

    public virtual bool NeedShowArrow => false;

    public void SetNetworkId(int id) => NetworkId = id;

    /// <summary>
    /// Compares kinds alone, so an item is incompatible even with itself, and a search for rivals
    /// has to leave out its own cell.
    /// </summary>
    public bool IsCompatible(IInventoryItem other) => other.InventoryItemType != InventoryItemType;

    public abstract void Use(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer player,
        Node? sender,
        Node? target,
        Action<UseAbilityEventArgs>? success,
        Action? completion);

    public virtual void Stop(ZeltorPlayer player)
    {
    }

    public override string ToString() => $"{GetType().Name}: inventoryItemType '{InventoryItemType}'";
}
