using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>A scroll view that holds cells only for the entries in view and reuses them as it moves.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(float Start, float Length)> _entries = [];
    private readonly List<ListCell> _active = [];
    private readonly List<ListCell> _spare = [];
    private float _margin;

    /// <summary>What the list shows from the next <see cref="Reload"/> on.</summary>
    public IListSource? Source { get; set; }

    /// <summary>The space between two cells.</summary>
    public float Gap { get; set; }

    /// <summary>The space before the first cell and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where cells that do not fill the view gather: 0 at the start, 0.5 in the middle.</summary>
    public float Alignment { get; set; }

    /// <summary>The cells in view, in the order of their entries.</summary>
    public IReadOnlyList<ListCell> ActiveCells => _active;

    public int StartDataIndex => _active.Count > 0 ? _active[0].DataIndex : 0;

    public int EndDataIndex => _active.Count > 0 ? _active[^1].DataIndex : 0;

    /// <summary>A spare cell that was made from this template object, or else a new one.</summary>
    public T GetCellView<T>(Template<T> template)
        where T : ListCell
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is T spare && ReferenceEquals(spare.Template, template))
            {
                _spare.RemoveAt(i);
                spare.Node.IsActive = true;
                return spare;
            }
        }

        var cell = Engine.Spawn(template, Content.Node);
        cell.Template = template;
        return cell;
    }

    /// <summary>Asks the source anew and shows its entries from a position between 0 (start) and 1 (end).</summary>
    public void Reload(float normalizedOffset = 0)
    {
        Clear();
        var end = Padding;
        for (var i = 0; i < Source?.GetNumberOfCells(); i++)
        {
            _entries.Add((i == 0 ? end : end + Gap, Source.GetCellViewSize(i)));
            end = _entries[i].Start + _entries[i].Length;
        }

        Content.SizeDelta = Axis == Axis.Vertical
            ? Content.SizeDelta with { Y = end + Padding }
            : Content.SizeDelta with { X = end + Padding };
        NormalizedOffset = normalizedOffset;
        ShowCellsInView();
    }

    /// <summary>Empties the list until the next <see cref="Reload"/>.</summary>
    public void Clear()
    {
        StopMoving();
        _entries.Clear();
        while (_active.Count > 0)
        {
            Recycle(_active.Count - 1);
        }
    }

    public void RefreshActiveCellViews()
    {
        foreach (var cell in _active)
        {
            cell.RefreshCellView();
        }
    }

    /// <summary>
    /// Brings a point of an entry to a point of the view, each a fraction from the start, over real seconds.
    /// </summary>
    public void JumpToDataIndex(
        int dataIndex, float viewOffset = 0, float cellOffset = 0, float seconds = 0, Action? onComplete = null)
    {
        var (start, length) = _entries.Count > 0 ? _entries[Math.Clamp(dataIndex, 0, _entries.Count - 1)] : default;
        ScrollTo(start + (length * cellOffset) - (ViewLength * viewOffset), seconds, onComplete);
        ShowCellsInView();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowCellsInView();
    }

    private void ShowCellsInView()
    {
        var (from, viewLength) = (Offset, ViewLength);
        var first = 0;
        while (first < _entries.Count && _entries[first].Start + _entries[first].Length <= from)
        {
            first++;
        }

        var end = first;
        while (end < _entries.Count && _entries[end].Start < from + viewLength)
        {
            end++;
        }

        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (_active[i].DataIndex < first || _active[i].DataIndex >= end)
            {
                Recycle(i);
            }
        }

        var margin = MathF.Max(0, viewLength - Along(Content.Size)) * Alignment;
        for (var index = first; index < end && Source is not null; index++)
        {
            var place = index - first;
            var isNew = place == _active.Count || _active[place].DataIndex != index;
            if (isNew)
            {
                _active.Insert(place, Source.GetCellView(this, index));
                _active[place].DataIndex = index;
            }

            if (isNew || margin != _margin)
            {
                Place(_active[place].Node.Get<UIRect>(), _entries[index].Start + margin, _entries[index].Length);
            }
        }

        _margin = margin;
    }

    private void Place(UIRect cell, float start, float length)
    {
        var middle = start + (length / 2);
        cell.Pivot = new Vector2(0.5f);
        (cell.AnchorMin, cell.AnchorMax, cell.SizeDelta, cell.AnchoredPosition) = Axis == Axis.Vertical
            ? (Vector2.UnitY, Vector2.One, new Vector2(0, length), new Vector2(0, -middle))
            : (Vector2.Zero, Vector2.UnitY, new Vector2(length, 0), new Vector2(middle, 0));
    }

    private void Recycle(int place)
    {
        var cell = _active[place];
        _active.RemoveAt(place);
        cell.Node.IsActive = false;
        _spare.Add(cell);
    }
}
