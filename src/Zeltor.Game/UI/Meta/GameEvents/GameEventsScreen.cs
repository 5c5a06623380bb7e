/*
 * Keeps one cell per event, matched by index, and passes cell presses on through OnCellClicked.
 * CreateCells and UpdateCells call each other: a changed count leads to a rebuild, and a rebuild
 * ends in a redraw.
 */
using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>Every event of the list as a cell, in the list's order.</summary>
public sealed class GameEventsScreen : UIScreen
{
    private readonly List<GameEventCell> _cells = [];

    [Inject] private readonly GameEventsScreenSettings _settings = null!;

    public event Action<GameEventData>? OnCellClicked;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required Node CellsParent { get; init; }

    public IReadOnlyList<GameEventCell> Cells => _cells;

    public void CreateCells(IReadOnlyList<GameEventData> events)
    {
        DestroyAllCells();
        foreach (var gameEvent in events)
        {
            var cell = Engine.Spawn(_settings.CellTemplate, CellsParent);
            cell.Setup(_settings);
            cell.OnCellButtonClicked += Cell_OnCellButtonClicked;
            _cells.Add(cell);
        }

        // The counts are equal by now, so this call only draws and cannot come back here. With 3
        // cells and 4 events, UpdateCells calls CreateCells, which spawns 4 cells and then draws
        // them.
        UpdateCells(events);
    }

    /// <summary>Draws each cell again with the event at its place; a list of another length is drawn anew.</summary>
    public void UpdateCells(IReadOnlyList<GameEventData> events)
    {
        if (events.Count != _cells.Count)
        {
            CreateCells(events);
            return;
        }

        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].UpdateUi(events[i]);
        }
    }

    public void DestroyAllCells()
    {
        foreach (var cell in _cells)
        {
            // Unsubscribing first keeps a destroyed cell from reporting presses to this screen.
            cell.OnCellButtonClicked -= Cell_OnCellButtonClicked;
            cell.Node.Destroy();
        }

        _cells.Clear();
    }

    private void Cell_OnCellButtonClicked(GameEventData gameEvent) => OnCellClicked?.Invoke(gameEvent);
}
