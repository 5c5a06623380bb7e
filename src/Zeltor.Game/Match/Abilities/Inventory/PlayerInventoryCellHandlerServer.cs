/*
 * Guards one cell's moves between locked, empty, ready, blocked and active. An added item makes an
 * empty cell ready, and a successful use either starts a timed effect or takes one from the count.
 * The cell does not empty itself after its last use: it raises OnNeedRemoveItem, and the inventory
 * clears the slot and then calls RemoveItem here, which keeps slot and cell in step.
 */
namespace Zeltor.Match.Abilities;

/// <summary>One inventory cell on the host: its state machine, written through to the replicated record.</summary>
public sealed class PlayerInventoryCellHandlerServer
{
    /// <summary>The replicated item id of a cell without an item.</summary>
    public const int NoItem = -1;

    private readonly InventoryCellData _data;
    private readonly int _cellIndex;
    private readonly ZeltorPlayer _owner;
    private AbilityLevelCoefficients? _coefficients;

    public PlayerInventoryCellHandlerServer(InventoryCellData data, int cellIndex, bool isLocked, ZeltorPlayer owner)
    {
        _data = data;
        _cellIndex = cellIndex;
        _owner = owner;
        data.ItemId = NoItem;
        SetCellLocked(isLocked);
    }

    /// <summary>The last use has been spent. Gives the cell's index.</summary>
    public event Action<int>? OnNeedRemoveItem;

    public IInventoryItem? InventoryItem { get; private set; }

    public InventoryPickUpSettings? InventoryPickUpSettings { get; private set; }

    private PlayerInventoryCellState State
    {
        get => (PlayerInventoryCellState)_data.CellState;
        set => _data.CellState = (int)value;
    }

    public bool CanUseItem() => State == PlayerInventoryCellState.ContainsItemReadyToUse;

    public bool IsItemTicking() => State == PlayerInventoryCellState.ContainsActiveItem;

    /// <summary>
    /// Stays false for a timed item, whose use leaves the count alone, and for an empty cell, where
    /// both counts are 0.
    /// </summary>
    public bool IsItemAlreadyUsed() => _data.TotalNumberOfUse != _data.RemainNumberOfUse;

    /// <summary>
    /// Overwrites the state without looking at the item, so a filled cell must be emptied first.
    /// </summary>
    public void SetCellLocked(bool isLocked) =>
        State = isLocked ? PlayerInventoryCellState.Locked : PlayerInventoryCellState.Empty;

    /// <summary>Only an empty cell takes the item.</summary>
    public void AddItem(AbilityLevelCoefficients? coefficients, InventoryPickUpData data)
    {
        if (State == PlayerInventoryCellState.Empty)
        {
            SetupCellWithItemData(coefficients, data);
        }
    }

    public void RemoveItem()
    {
        // Without this check, a call on a locked cell would unlock it by writing Empty.
        if (InventoryItem is not null)
        {
            InventoryItem = null;
            InventoryPickUpSettings = null;
            _coefficients = null;
            Write(PlayerInventoryCellState.Empty, NoItem, uses: 0);
        }
    }

    /// <summary>On success, the caller's step runs before the cell turns active or spends a use.</summary>
    public void TryUseItem(ZeltorPlayer player, Action<UseAbilityEventArgs> success, Action completion)
    {
        if (CanUseItem())
        {
            // Delegates run in the order they are joined, so SpendUse comes last, and the caller's
            // steps still find the item in its cell.
            InventoryItem!.Use(_coefficients, player, player.Node, target: null, success + SpendUse, completion);
        }
    }

    public void BlockCell()
    {
        // An active cell is left as it is, so blocking cannot cut off a running effect.
        if (CanUseItem())
        {
            State = PlayerInventoryCellState.ContainsItemButBlocked;
        }
    }

    public void UnblockCell()
    {
        if (State == PlayerInventoryCellState.ContainsItemButBlocked)
        {
            State = PlayerInventoryCellState.ContainsItemReadyToUse;
        }
    }

    public void TryStopItem(ZeltorPlayer player) => InventoryItem?.Stop(player);

    private void SetupCellWithItemData(AbilityLevelCoefficients? coefficients, InventoryPickUpData data)
    {
        // Missing coefficients are logged, but the item still goes in, with the use count of the
        // pick-up.
        if (coefficients is null)
        {
            GameLogger.Error(
                $"{nameof(PlayerInventoryCellHandlerServer)}, {nameof(SetupCellWithItemData)}"
                + $": Some params is null! isNpc '{_owner.IsNpc}', playerName '{_owner.UserData.Name}"
                + $"', levelCoefficients '', inventoryPickUpData '{data}'");
        }

        InventoryItem = data.InventoryItem;
        InventoryPickUpSettings = data.InventoryPickUpSettings;
        _coefficients = coefficients;
        Write(
            PlayerInventoryCellState.ContainsItemReadyToUse,
            InventoryItem.NetworkId,
            coefficients?.UseCount ?? data.UseCount);
    }

    /// <summary>
    /// With 2 uses, the first success leaves 1 and the second leaves 0, which asks for removal. A
    /// timed item stays in its cell until its completion is reported. If the item is already gone,
    /// nothing happens.
    /// </summary>
    private void SpendUse(UseAbilityEventArgs args)
    {
        if (InventoryItem is { IsTickable: true })
        {
            State = PlayerInventoryCellState.ContainsActiveItem;
            _data.TotalTime = (args as UsePassiveAbilityEventArgs)?.Duration ?? 0f;
        }
        else if (InventoryItem is not null && --_data.RemainNumberOfUse <= 0)
        {
            OnNeedRemoveItem?.Invoke(_cellIndex);
        }
    }

    private void Write(PlayerInventoryCellState state, int itemId, int uses)
    {
        State = state;
        _data.ItemId = itemId;
        _data.TotalNumberOfUse = uses;
        _data.RemainNumberOfUse = uses;
        // Clears the duration left by an earlier timed item.
        _data.TotalTime = 0f;
    }
}
