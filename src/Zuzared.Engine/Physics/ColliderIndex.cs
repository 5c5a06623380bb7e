namespace Zuzared.Engine.Physics;

/// <summary>
/// Keeps every enabled collider in the grid of its layer. Only colliders that announce a change are looked at, which
/// is why resting ones cost nothing.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly LayerGrid?[] _grids = new LayerGrid?[LayerMatrix.LayerCount];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _found = [];

    /// <summary>The colliders that appeared, moved, grew or changed layer since <see cref="ForgetChanges"/>.</summary>
    public List<Collider> Changed => _changed;

    /// <summary>One bit for each layer that has held a trigger.</summary>
    public int TriggerLayers { get; private set; }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        collider.Grid?.Remove(collider);
        collider.Grid = null;
    }

    /// <summary>Brings the shapes and cells of the stale colliders up to date.</summary>
    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (collider.IsInWorld)
            {
                Place(collider);
            }
        }

        _stale.Clear();
    }

    public void ForgetChanges()
    {
        foreach (var collider in _changed)
        {
            collider.HasChanged = false;
        }

        _changed.Clear();

        // The last search's colliders would otherwise outlive their scene until the next search.
        _found.Clear();
    }

    /// <summary>The colliders of the given layers that overlap the shape, valid until the next search.</summary>
    public List<Collider> Search(in Shape shape, int layerMask)
    {
        _found.Clear();
        for (var rest = (uint)layerMask; rest != 0; rest &= rest - 1)
        {
            _grids[BitOperations.TrailingZeroCount(rest)]?.CollectOverlaps(shape, _found);
        }

        return _found;
    }

    private void Place(Collider collider)
    {
        collider.ReadNode();
        var grid = _grids[collider.Layer] ??= new LayerGrid();
        if (grid == collider.Grid)
        {
            grid.Move(collider);
        }
        else
        {
            collider.Grid?.Remove(collider);
            collider.Grid = grid;
            grid.Add(collider);
            TriggerLayers |= collider.IsTrigger ? 1 << collider.Layer : 0;
        }

        if (!collider.HasChanged)
        {
            collider.HasChanged = true;
            _changed.Add(collider);
        }
    }
}
