namespace Zeltor.Match.Abilities;

/// <summary>The slots behind one player's inventory. Slot i belongs to cell i.</summary>
public sealed class ItemContainer
{
    public const int NoSlot = -1;

    private readonly List<ItemInfo?> _itemSlots = [];

    public ItemContainer(int itemsCount) => AddNewSlots(itemsCount);

    public event Action<int, InventoryPickUpData>? OnItemAdded;

    /// <summary>The slot is already empty.</summary>
    public event Action<int>? OnItemRemoved;

    public IReadOnlyList<ItemInfo?> ItemSlots => _itemSlots;

    public bool HasEmptySlot() => GetEmptySlotIndex() != NoSlot;

    public int GetEmptySlotIndex() => _itemSlots.FindIndex(static slot => slot is null);

    public int GetFirstNonEmptyCellIndex() => _itemSlots.FindIndex(static slot => slot is not null);

    public void AddNewSlots(int count) => _itemSlots.AddRange(new ItemInfo?[count]);

    /// <summary>Raises no event for what the slots held.</summary>
    public void RemoveSlotsFromEnd(int count)
    {
        var kept = Math.Max(_itemSlots.Count - count, 0);
        _itemSlots.RemoveRange(kept, _itemSlots.Count - kept);
    }

    /// <returns>The slot that took the item, or <see cref="NoSlot"/> when all are full.</returns>
    public int AddItem(InventoryPickUpData data)
    {
        var index = GetEmptySlotIndex();
        if (index != NoSlot)
        {
            _itemSlots[index] = new ItemInfo(data.InventoryItem.NetworkId, data);
            OnItemAdded?.Invoke(index, data);
        }

        return index;
    }

    public void RemoveItem(int index)
    {
        if (index < 0 || index >= _itemSlots.Count)
        {
            GameLogger.Error(
                $"ItemContainer GetItemId Attempt to get out of range exception, with slot number: {index}");
        }
        else if (_itemSlots[index] is null)
        {
            GameLogger.Warning($"ItemContainer GetItemId Attempt to get empty slot with slot number: {index}");
        }
        else
        {
            _itemSlots[index] = null;
            OnItemRemoved?.Invoke(index);
        }
    }

    /// <summary>What a filled slot holds.</summary>
    public sealed record ItemInfo(int ItemId, InventoryPickUpData InventoryPickUpData);
}
