/*
 * Measures and places the cells of a row or column. The preferred sizes tell what the stack would
 * take, and Arrange hands out the cells in a given area. Both rest on Measure, which sums fixed
 * lengths and gaps and counts the stretching children, and on Share, which splits the remaining
 * room among those.
 */
namespace Zuzared.Engine.UI;

/// <summary>The direction in which cells follow each other or a list scrolls.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row, left to right, or a column, top to bottom. Children that stretch along the axis share what the others leave;
/// in a stack that fits its children there is nothing to share, and they take the size of their content.
/// </summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public override float PreferredWidth
    {
        get
        {
            if (IsRow)
            {
                // The inner width of 0 goes unused, since a row measures its children by their
                // natural widths.
                return Padding.Horizontal + Measure(0, shares: false).Taken;
            }

            var widest = 0f;
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (ActiveChildAt(i) is { } child)
                {
                    widest = MathF.Max(widest, child.NaturalWidth());
                }
            }

            return Padding.Horizontal + widest;
        }
    }

    private bool IsRow => axis == Axis.Horizontal;

    private bool Shares => Node.Find<UIRect>() is not { } rect || !(IsRow ? rect.FitsWidth : rect.FitsHeight);

    public override float PreferredHeight(float width)
    {
        var innerWidth = width - Padding.Horizontal;
        // A column has no given height to divide here, so its stretching children count with their
        // natural heights.
        var shares = IsRow && Shares;
        var (taken, stretching) = Measure(innerWidth, shares);
        if (!IsRow)
        {
            return Padding.Vertical + taken;
        }

        var share = Share(innerWidth - taken, stretching);
        var tallest = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ActiveChildAt(i) is { } child)
            {
                // A child's height can depend on its width, so this must be the width that Arrange
                // will give it.
                var cellWidth = shares && Stretches(child) ? share : child.NaturalWidth();
                tallest = MathF.Max(tallest, child.NaturalHeight(cellWidth));
            }
        }

        return Padding.Vertical + tallest;
    }

    internal override void Arrange(Rect area)
    {
        var inner = Padding.Shrink(area);
        var shares = Shares;
        var (taken, stretching) = Measure(inner.Width, shares);
        var room = (IsRow ? inner.Width : inner.Height) - taken;
        var share = Share(room, stretching);
        // Stretching children use up the room, so alignment counts only without them. Negative
        // room with alignment 0.5 lets the cells overflow equally at both ends.
        var cursor = stretching > 0 ? 0 : room * Alignment;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
            {
                continue;
            }

            var length = shares && Stretches(child) ? share : LengthOf(child, inner.Width);
            child.Cell = IsRow
                ? Rect.FromCorner(inner.Min.X + cursor, inner.Min.Y, length, inner.Height)
                : Rect.FromCorner(inner.Min.X, inner.Max.Y - cursor - length, inner.Width, length);
            // An inactive child's cell takes no room, so the next child starts at the same place.
            if (child.Node.IsActive)
            {
                cursor += length + Gap;
            }
        }
    }

    /// <summary>
    /// Overfull stacks give shares of 0, and the divisor of at least 1 covers a stack where nothing
    /// stretches.
    /// </summary>
    private static float Share(float room, int stretching) => MathF.Max(0, room) / Math.Max(1, stretching);

    /// <summary>
    /// Stretching children add their gaps but no length. With inner width 300, gap 10, one child of
    /// 100 and two that stretch, Taken is 120 and each share is 90.
    /// </summary>
    private (float Taken, int Stretching) Measure(float innerWidth, bool shares)
    {
        var taken = 0f;
        var count = 0;
        var stretching = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ActiveChildAt(i) is not { } child)
            {
                continue;
            }

            count++;
            if (shares && Stretches(child))
            {
                stretching++;
            }
            else
            {
                taken += LengthOf(child, innerWidth);
            }
        }

        return (taken + (Gap * Math.Max(0, count - 1)), stretching);
    }

    private bool Stretches(UIRect child) => IsRow ? child.StretchesX : child.StretchesY;

    private float LengthOf(UIRect child, float innerWidth) =>
        IsRow ? child.NaturalWidth() : child.NaturalHeight(innerWidth);
}
