namespace Zeltor.Net;

/// <summary>The part of a player's inventory that every peer sees.</summary>
public sealed class InventoryData : NetObject
{
    public static readonly NetLayout Meta = new(38);

    private static readonly NestedProperty _bufferedSlots = Meta.IntArray(nameof(BufferedSlots), length: 4);
    private static readonly IntProperty _selectedSlotIndex = Meta.Int(nameof(SelectedSlotIndex), bits: 3, shift: 1);

    /// <summary>The network id of the item in each buffer slot; -1 for none.</summary>
    public NetIntArray BufferedSlots => field ??= IntArray(_bufferedSlots);

    /// <summary>The selected cell; -1 for none.</summary>
    public int SelectedSlotIndex { get => Get(_selectedSlotIndex); set => Set(_selectedSlotIndex, value); }
}
