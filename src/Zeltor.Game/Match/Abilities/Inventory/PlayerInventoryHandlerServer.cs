using Zeltor.Meta;

namespace Zeltor.Match.Abilities;

/// <summary>
/// One player's inventory on the host. It keeps slots and cells in step and lets only one item of a kind run at a time.
/// An index that names no cell does nothing, and after disposal none does.
/// </summary>
public sealed class PlayerInventoryHandlerServer : IDisposable
{
    private readonly ZeltorPlayer _owner;
    private readonly PlayerAbilitiesLevelsHelper _abilitiesLevels;
    private readonly int _staticUnlockedCellsCount;
    private readonly ItemContainer _itemContainer = new(itemsCount: 0);
    private readonly List<PlayerInventoryCellHandlerServer> _cells = [];
    private int _bulletCount;

    public PlayerInventoryHandlerServer(
        ZeltorPlayer owner,
        int staticUnlockedCellsCount,
        int dynamicUnlockedCellsCount,
        PlayerAbilitiesLevelsHelper abilitiesLevels)
    {
        _owner = owner;
        _abilitiesLevels = abilitiesLevels;
        _staticUnlockedCellsCount = staticUnlockedCellsCount;
        foreach (var data in owner.State.InventoryCells)
        {
            var cell = new PlayerInventoryCellHandlerServer(data, _cells.Count, isLocked: true, owner);
            cell.OnNeedRemoveItem += RemoveItemFromInventoryCell;
            _cells.Add(cell);
        }

        _itemContainer.OnItemAdded += ItemContainer_OnItemAdded;
        _itemContainer.OnItemRemoved += ItemContainer_OnItemRemoved;
        UpdateDynamicUnlockedCellsCount(dynamicUnlockedCellsCount);
    }

    /// <summary>Gives the number of bullet items now held, as does the next event.</summary>
    public event Action<int>? OnBulletAdded;

    public event Action<int>? OnBulletRemoved;

    /// <summary>Nothing in a match selects a cell; the player sets none when it attaches.</summary>
    public int SelectedCellIndex => _owner.State.InventoryData.SelectedSlotIndex;

    public bool IsCellsExist() => _cells.Count > 0;

    public void SetSelectedSlotIndex(int index) => _owner.State.InventoryData.SelectedSlotIndex = index;

    public bool IsValidCellIndex(int index) => index >= 0 && index < _cells.Count;

    public bool HasItemContainerEmptyCell() => _itemContainer.HasEmptySlot();

    /// <returns>-1 when the inventory is empty.</returns>
    public int GetFirstNonEmptyCellIndex() => _itemContainer.GetFirstNonEmptyCellIndex();

    public IInventoryItem? GetInventoryItem(int index) => CellAt(index)?.InventoryItem;

    public InventoryPickUpSettings? GetInventoryPickUpSettings(int index) => CellAt(index)?.InventoryPickUpSettings;

    public bool CanUseItemInInventoryCell(int index) => CellAt(index)?.CanUseItem() ?? false;

    public bool IsItemInCellTicking(int index) => CellAt(index)?.IsItemTicking() ?? false;

    public bool IsItemAlreadyUsed(int index) => CellAt(index)?.IsItemAlreadyUsed() ?? false;

    /// <returns>The cell that took the item, or -1.</returns>
    public int AddItemToItemContainer(InventoryPickUpData data) => _itemContainer.AddItem(data);

    public void RemoveItemFromInventoryCell(int index)
    {
        if (IsValidCellIndex(index))
        {
            _itemContainer.RemoveItem(index);
        }
    }

    public void UseItemInInventoryCell(int index, ZeltorPlayer player, Action<UseAbilityEventArgs>? success) =>
        CellAt(index)?.TryUseItem(player, success + (_ => BlockAllCellsExceptIndex(index)), () => CompleteItem(index));

    /// <summary>Ending the effect completes it, which empties the cell.</summary>
    public void StopTickingItemAndRemove(ZeltorPlayer player, int index)
    {
        if (IsItemInCellTicking(index))
        {
            _cells[index].TryStopItem(player);
        }
    }

    /// <summary>Blocks the cell if an item of its kind is active in another.</summary>
    public void BlockCellWithIndex(int index)
    {
        if (CellsOfSameKind(index).Any(cell => cell.IsItemTicking()))
        {
            _cells[index].BlockCell();
        }
    }

    public void BlockAllCellsExceptIndex(int index)
    {
        if (GetInventoryItem(index) is { IsTickable: true })
        {
            CellsOfSameKind(index).ForEach(cell => cell.BlockCell());
        }
    }

    public void UnblockAllCellsExceptIndex(int index)
    {
        if (GetInventoryItem(index) is { IsTickable: true })
        {
            CellsOfSameKind(index).ForEach(cell => cell.UnblockCell());
        }
    }

    /// <summary>
    /// Sets the number of extra slots. There are never more slots than cells, and a lost slot loses its item.
    /// </summary>
    public void UpdateDynamicUnlockedCellsCount(int count)
    {
        var wanted = Math.Clamp(_staticUnlockedCellsCount + count, 0, _cells.Count);
        for (var index = _itemContainer.ItemSlots.Count; index < wanted; index++)
        {
            _itemContainer.AddNewSlots(1);
            _cells[index].SetCellLocked(false);
        }

        for (var index = _itemContainer.ItemSlots.Count - 1; index >= wanted; index--)
        {
            StopTickingItemAndRemove(_owner, index);
            if (GetInventoryItem(index) is not null)
            {
                _itemContainer.RemoveItem(index);
            }

            _itemContainer.RemoveSlotsFromEnd(1);
            _cells[index].SetCellLocked(true);
        }
    }

    /// <summary>What the player holds, as its victims are told.</summary>
    public List<EndGameEnemyInventoryItemInfo> GetAllInventoryItemsEndGameInfo() =>
    [
        .. _cells
            .Where(cell => cell.InventoryItem is not null)
            .Select(cell => new EndGameEnemyInventoryItemInfo(cell.InventoryItem!.NetworkId, cell.IsItemTicking())),
    ];

    public void Dispose()
    {
        _cells.Clear();
        _itemContainer.RemoveSlotsFromEnd(_itemContainer.ItemSlots.Count);
    }

    private PlayerInventoryCellHandlerServer? CellAt(int index) => IsValidCellIndex(index) ? _cells[index] : null;

    private List<PlayerInventoryCellHandlerServer> CellsOfSameKind(int index) => GetInventoryItem(index) is { } item
        ? _cells.FindAll(cell => cell != _cells[index] && cell.InventoryItem?.IsCompatible(item) == false)
        : [];

    // One-shot abilities report completion too, but their cell goes by its count of uses.
    private void CompleteItem(int index)
    {
        if (GetInventoryItem(index) is { IsTickable: true })
        {
            UnblockAllCellsExceptIndex(index);
            RemoveItemFromInventoryCell(index);
        }
    }

    private void ItemContainer_OnItemAdded(int index, InventoryPickUpData data)
    {
        var item = data.InventoryItem;
        if (item.NeedShowArrow)
        {
            _bulletCount++;
            OnBulletAdded?.Invoke(_bulletCount);
        }

        var coefficients = _abilitiesLevels.GetAbilityLevelCoefficients(_owner, item.AbilityId, item.Level > 1);
        _cells[index].AddItem(coefficients, data);
    }

    private void ItemContainer_OnItemRemoved(int index)
    {
        if (GetInventoryItem(index) is { NeedShowArrow: true })
        {
            _bulletCount--;
            OnBulletRemoved?.Invoke(_bulletCount);
        }

        _cells[index].RemoveItem();
    }
}
