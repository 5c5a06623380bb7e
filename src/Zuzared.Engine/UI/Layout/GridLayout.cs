namespace Zuzared.Engine.UI;

/// <summary>Cells of one size, row by row from the top left. Each row is aligned by itself.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    public override float PreferredWidth =>
        Padding.Horizontal + Span(Columns > 0 ? Math.Min(Columns, CountCells()) : CountCells(), CellSize.X);

    public override float PreferredHeight(float width)
    {
        var columns = ColumnsIn(width - Padding.Horizontal);
        return Padding.Vertical + Span((CountCells() + columns - 1) / columns, CellSize.Y);
    }

    internal override void Arrange(Rect area)
    {
        var inner = Padding.Shrink(area);
        var columns = ColumnsIn(inner.Width);
        var count = CountCells();
        var place = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
            {
                continue;
            }

            var (row, column) = Math.DivRem(place, columns);
            var rowWidth = Span(Math.Clamp(count - (row * columns), 1, columns), CellSize.X);
            var left = inner.Min.X + ((inner.Width - rowWidth) * Alignment) + (column * (CellSize.X + Gap));
            var top = inner.Max.Y - (row * (CellSize.Y + Gap));
            child.Cell = Rect.FromCorner(left, top - CellSize.Y, CellSize.X, CellSize.Y);
            if (child.Node.IsActive)
            {
                place++;
            }
        }
    }

    // The half unit keeps rounding from dropping a column out of a grid that fits its own width.
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap + 0.5f) / (CellSize.X + Gap)));

    private float Span(int cells, float cellLength) => MathF.Max(0, (cells * (cellLength + Gap)) - Gap);

    private int CountCells()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += ActiveChildAt(i) is null ? 0 : 1;
        }

        return count;
    }
}
