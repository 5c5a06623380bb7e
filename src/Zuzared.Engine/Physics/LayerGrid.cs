namespace Zuzared.Engine.Physics;

/// <summary>
/// Finds the colliders of one layer by place. A collider is linked into the one cell that holds its centre, so moving
/// it allocates nothing and a search meets it once; a search widens by the reach of the largest collider in the cells.
/// </summary>
internal sealed class LayerGrid
{
    private const float CellSize = 16f;
    private const int Side = 128;

    // Colliders larger than a cell would widen every search, so they share one extra cell that all searches visit.
    private const int OversizeCell = Side * Side;

    private readonly Collider?[] _cells = new Collider?[OversizeCell + 1];
    private readonly List<Collider> _members = [];
    private float _largestReach;

    public void Add(Collider collider)
    {
        collider.Slot.MemberIndex = _members.Count;
        _members.Add(collider);
        Link(collider, CellFor(collider.Shape));
    }

    public void Move(Collider collider)
    {
        var cell = CellFor(collider.Shape);
        if (cell != collider.Slot.Cell)
        {
            Unlink(collider);
            Link(collider, cell);
        }
    }

    public void Remove(Collider collider)
    {
        Unlink(collider);
        var last = _members[^1];
        last.Slot.MemberIndex = collider.Slot.MemberIndex;
        _members[last.Slot.MemberIndex] = last;
        _members.RemoveAt(_members.Count - 1);
        if (_members.Count == 0)
        {
            _largestReach = 0f;
        }
    }

    public void CollectOverlaps(in Shape shape, List<Collider> found)
    {
        var reach = shape.Reach + new Vector2(_largestReach);
        var (left, right) = (Coordinate(shape.Center.X - reach.X), Coordinate(shape.Center.X + reach.X));
        var (bottom, top) = (Coordinate(shape.Center.Y - reach.Y), Coordinate(shape.Center.Y + reach.Y));
        if ((right - left + 1) * (top - bottom + 1) >= _members.Count)
        {
            CollectFromAll(shape, found);
            return;
        }

        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                CollectFromCell((row * Side) + column, shape, found);
            }
        }

        CollectFromCell(OversizeCell, shape, found);
    }

    // The cells at the edge take everything beyond it: slower out there, but still right.
    private static int Coordinate(float position) => (int)Math.Clamp((position / CellSize) + (Side / 2), 0f, Side - 1);

    private int CellFor(in Shape shape)
    {
        var reach = MathF.Max(shape.Reach.X, shape.Reach.Y);
        if (reach is not <= CellSize)
        {
            return OversizeCell;
        }

        _largestReach = MathF.Max(_largestReach, reach);
        return (Coordinate(shape.Center.Y) * Side) + Coordinate(shape.Center.X);
    }

    private void CollectFromAll(in Shape shape, List<Collider> found)
    {
        foreach (var collider in _members)
        {
            if (shape.Overlaps(collider.Shape))
            {
                found.Add(collider);
            }
        }
    }

    private void CollectFromCell(int cell, in Shape shape, List<Collider> found)
    {
        for (var collider = _cells[cell]; collider is not null; collider = collider.Slot.Next)
        {
            if (shape.Overlaps(collider.Shape))
            {
                found.Add(collider);
            }
        }
    }

    private void Link(Collider collider, int cell)
    {
        ref var slot = ref collider.Slot;
        slot.Cell = cell;
        slot.Previous = null;
        slot.Next = _cells[cell];
        if (slot.Next is not null)
        {
            slot.Next.Slot.Previous = collider;
        }

        _cells[cell] = collider;
    }

    private void Unlink(Collider collider)
    {
        ref var slot = ref collider.Slot;
        if (slot.Previous is null)
        {
            _cells[slot.Cell] = slot.Next;
        }
        else
        {
            slot.Previous.Slot.Next = slot.Next;
        }

        if (slot.Next is not null)
        {
            slot.Next.Slot.Previous = slot.Previous;
        }

        slot.Previous = null;
        slot.Next = null;
    }
}

/// <summary>Where a collider stands in its layer's grid.</summary>
internal record struct GridSlot(int Cell, int MemberIndex, Collider? Previous, Collider? Next);
