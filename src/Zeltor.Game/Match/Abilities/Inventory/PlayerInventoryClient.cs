namespace Zeltor.Match.Abilities;

/// <summary>
/// The local player's view of its inventory. It decides nothing: it reports what the host writes into the cells, and
/// asks the host to use them. Every event gives the cell's index first.
/// </summary>
public sealed class PlayerInventoryClient
{
    private readonly IReadOnlyList<InventoryCellData> _cells;
    private readonly AbilitiesContainer _catalogue;
    private readonly float _pressInterval;
    private readonly Clock _clock;
    private readonly float[] _quietUntil;

    /// <param name="pressInterval">Game seconds for which a cell ignores presses after one.</param>
    public PlayerInventoryClient(IPlayerState state, AbilitiesContainer catalogue, float pressInterval, Clock clock)
    {
        _cells = state.InventoryCells;
        _catalogue = catalogue;
        _pressInterval = pressInterval;
        _clock = clock;
        _quietUntil = new float[_cells.Count];
        state.AddCallback(
            "InventoryCells[].CellState",
            (int index) => OnCellStateUpdated?.Invoke(index, (PlayerInventoryCellState)_cells[index].CellState));
        state.AddCallback("InventoryCells[].ItemId", ReportItem);
        state.AddCallback(
            "InventoryCells[].RemainNumberOfUse",
            (int index) => OnCellRemainNumberOfUseUpdated?.Invoke(index, _cells[index].RemainNumberOfUse));
        state.AddCallback(
            "InventoryCells[].TotalNumberOfUse",
            (int index) => OnCellTotalNumberOfUseUpdated?.Invoke(index, _cells[index].TotalNumberOfUse));
        state.AddCallback(
            "InventoryCells[].TotalTime",
            (int index) => OnCellTotalTimeUpdated?.Invoke(index, _cells[index].TotalTime));
    }

    public event Action<int, PlayerInventoryCellState>? OnCellStateUpdated;

    public event Action<int, int>? OnCellTotalNumberOfUseUpdated;

    public event Action<int, int>? OnCellRemainNumberOfUseUpdated;

    /// <summary>Gives the seconds for which the cell's item is active.</summary>
    public event Action<int, float>? OnCellTotalTimeUpdated;

    public event Action<InventoryDataClient>? OnItemAdded;

    public event Action<int>? OnItemRemoved;

    /// <summary>A cell taken for a choice. Nothing in a match chooses cells, so neither this nor its twin is raised.</summary>
    public event Action<int>? OnSelectCell
    {
        add { }
        remove { }
    }

    /// <inheritdoc cref="OnSelectCell"/>
    public event Action<int>? OnUnselectCell
    {
        add { }
        remove { }
    }

    public int TotalNumberOfCells => _cells.Count;

    /// <summary>Every cell, locked ones included, for a screen that opens after some were filled.</summary>
    public InventoryCellData[] GetExistingInventoryCellsDataClient() => [.. _cells];

    public InventoryDataClient? GetInventoryDataClientForCell(int index) =>
        IsCell(index) && HoldsItem(index) && _catalogue.GetInventoryItem(_cells[index].ItemId) is { } item
            ? new InventoryDataClient(index, item)
            : null;

    /// <summary>After each press, even on an empty cell, that cell ignores further ones for a moment.</summary>
    public void UseItem(int index)
    {
        if (!IsCell(index) || _clock.Time <= _quietUntil[index])
        {
            return;
        }

        _quietUntil[index] = _clock.Time + _pressInterval;
        if (HoldsItem(index))
        {
            var request = OnClientUsedItem.Create();
            request.ItemIndex = index;
            request.Send();
        }
    }

    private bool IsCell(int index) => index >= 0 && index < _cells.Count;

    private bool HoldsItem(int index) => _cells[index].ItemId != PlayerInventoryCellHandlerServer.NoItem;

    private void ReportItem(int index)
    {
        if (!HoldsItem(index))
        {
            OnItemRemoved?.Invoke(index);
        }
        else if (GetInventoryDataClientForCell(index) is { } data)
        {
            OnItemAdded?.Invoke(data);
        }
    }
}
