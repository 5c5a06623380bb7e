/*
 * Flattens UI trees into a list of graphics with their final transform, opacity, order and clip,
 * then uses that list both to paint and to find the graphic under a point. Call Clear, then Add
 * for each canvas, before Draw or HitTest. Add walks the nodes through Visit, which hands
 * inherited state down and places items through Insert. Items refer to masks by index into the
 * shared clip list, so both lists are cleared together.
 */
using SkiaSharp;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>A graphic with everything that it inherits, ready to be drawn or hit.</summary>
/// <param name="Transform">From the graphic's box (origin at the top left, y down) to UI space.</param>
internal readonly record struct DrawItem(
    Graphic Graphic, Matrix3x2 Transform, Vector2 Size, float Alpha, int Order, int Clip, bool CatchesPointers);

/// <summary>The graphics of some UI trees, flattened back to front. Refilled for each use without allocating.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Draw skips a graphic whose final alpha is below this; Visit drops a whole subtree only if it
    /// also lets input through.
    /// </summary>
    public const float Invisible = 1f / 512;
    private const int NoClip = -1;

    private readonly List<DrawItem> _items = [];
    private readonly List<Clip> _clips = [];

    public IReadOnlyList<DrawItem> Items => _items;

    public void Clear()
    {
        _items.Clear();
        _clips.Clear();
    }

    public void Add(Canvas root, Rect viewport) =>
        Visit(root.Node, viewport, new Inherited(Matrix3x2.Identity, 1, root.SortingOrder, NoClip, BlocksInput: true));

    public Graphic? HitTest(Vector2 point)
    {
        // The last item is the frontmost. Alpha is not tested, so an invisible graphic can still
        // catch the pointer.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.CatchesPointers
                && Contains(item.Transform, item.Size, item.Graphic.HitMargin, point)
                && IsUnclipped(item.Clip, point))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    public void Draw(SKCanvas canvas, Painter painter)
    {
        var baseline = canvas.Save();
        var clip = NoClip;
        for (var i = FirstUnhidden(); i < _items.Count; i++)
        {
            var item = _items[i];
            var tint = item.Graphic.Color * item.Graphic.Tint;
            tint = tint.WithAlpha(tint.A * item.Alpha);
            if (tint.A < Invisible)
            {
                continue;
            }

            if (item.Clip != clip)
            {
                // A canvas clip can only shrink, so a change of mask goes back to the unclipped
                // baseline and saves again. Neighbours with the same clip share it.
                clip = item.Clip;
                canvas.RestoreToCount(baseline);
                canvas.Save();
                ApplyClip(canvas, painter, clip);
            }

            // A graphic may replace the matrix, as Blur does, so each is drawn inside its own
            // save.
            canvas.Save();
            canvas.Concat(ToSkia(item.Transform));
            item.Graphic.DrawWithEffects(canvas, painter, item.Size, tint);
            canvas.Restore();
        }

        canvas.RestoreToCount(baseline);
    }

    public static Rect BoundsOf(Matrix3x2 transform, Vector2 size)
    {
        // The absolute edge vectors add up to the upright box around a turned one: 10 by 10 at 45
        // degrees gives about 14.1 by 14.1.
        var across = Vector2.TransformNormal(new Vector2(size.X, 0), transform);
        var down = Vector2.TransformNormal(new Vector2(0, size.Y), transform);
        var extent = Vector2.Abs(across) + Vector2.Abs(down);
        return Rect.FromCenter(transform.Translation + ((across + down) / 2), extent);
    }

    /// <summary>
    /// Flips y: for a local rect from (-50, -20) to (50, 20), the box's origin maps to (-50, 20),
    /// the top left.
    /// </summary>
    public static Matrix3x2 BoxOf(Rect localRect) => new(1, 0, 0, -1, localRect.Min.X, localRect.Max.Y);

    public static Matrix3x2 MatrixOf(Vector2 position, float degrees, Vector2 scale)
    {
        // Scales, then turns, then moves: at 90 degrees and scale (2, 1), the point (1, 0) lands
        // at (0, 2) plus the position.
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static bool Contains(Matrix3x2 transform, Vector2 size, float margin, Vector2 point)
    {
        // A box scaled to zero has no inverse and contains no point.
        if (!Matrix3x2.Invert(transform, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(point, inverse);
        return local.X >= -margin && local.Y >= -margin && local.X <= size.X + margin && local.Y <= size.Y + margin;
    }

    /// <summary>
    /// The state is a struct passed by value, so changes made here reach the children but not the
    /// siblings.
    /// </summary>
    private void Visit(Node node, Rect parentArea, Inherited state)
    {
        var area = parentArea;
        var origin = Vector2.Zero;
        if (node.Find<UIRect>() is { } rect)
        {
            var slot = state.InLayout && !rect.IgnoresLayout ? rect.Cell : parentArea;
            area = rect.LocalRectOf(rect.SizeIn(slot.Size));
            origin = rect.OriginIn(slot);
        }

        var local = MatrixOf(origin + node.LocalPosition, node.LocalRotation, node.LocalScale);
        state.Transform = local * state.Transform;
        // Cleared so that a Layout's cells apply to its direct children, not to deeper nodes.
        state.InLayout = false;
        var box = BoxOf(area) * state.Transform;
        Graphic? graphic = null;
        Mask? mask = null;
        // The components are read before the graphic is added, so an OpacityGroup counts for it
        // wherever it stands in the list.
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { IsEnabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    state.Order = canvas.SortingOrder;
                    break;
                case OpacityGroup { IsEnabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.BlocksInput &= group.BlocksInput;
                    break;
                case Layout layout:
                    layout.Arrange(area);
                    state.InLayout = true;
                    break;
                case Graphic { IsEnabled: true } found:
                    graphic = found;
                    break;
                case Mask { IsEnabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (state.Alpha < Invisible && !state.BlocksInput)
        {
            return;
        }

        // Only the graphic is dropped here; children may lie outside this box and still show.
        if (graphic is not null && !IsClippedAway(state.Clip, box, area.Size))
        {
            var catches = state.BlocksInput && graphic.CatchesPointers;
            Insert(new DrawItem(graphic, box, area.Size, state.Alpha, state.Order, state.Clip, catches));
        }

        // The node's own graphic was added with the outer clip, so a mask cuts only the children.
        if (mask is not null)
        {
            _clips.Add(new Clip(state.Clip, box, area.Size, mask.CornerRadius, BoundsOf(box, area.Size)));
            state.Clip = _clips.Count - 1;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive)
            {
                Visit(child, area, state);
            }
        }
    }

    // Items come almost in order, so an insertion is both the stable sort and the quickest one.
    private void Insert(DrawItem item)
    {
        // With orders 0, 0, 5, a new 0 goes to index 2, after its equals and before the 5.
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Order > item.Order)
        {
            index--;
        }

        _items.Insert(index, item);
    }

    private int FirstUnhidden()
    {
        // Looks from the front for an item at full inherited alpha that covers the window, and
        // drawing starts there. Without one, or with an empty list, the result is 0.
        var index = _items.Count - 1;
        while (index > 0 && !(_items[index].Alpha >= 1 && _items[index].Graphic.HidesWhatIsBehind))
        {
            index--;
        }

        return Math.Max(0, index);
    }

    private bool IsClippedAway(int clip, Matrix3x2 box, Vector2 size) =>
        clip != NoClip && !_clips[clip].Bounds.Overlaps(BoundsOf(box, size));

    private bool IsUnclipped(int clip, Vector2 point) => clip == NoClip
        || (Contains(_clips[clip].Transform, _clips[clip].Size, 0, point) && IsUnclipped(_clips[clip].Parent, point));

    private void ApplyClip(SKCanvas canvas, Painter painter, int index)
    {
        // SetMatrix undoes only the transform; a Restore would lose the clip as well.
        for (; index != NoClip; index = _clips[index].Parent)
        {
            var clip = _clips[index];
            var matrix = canvas.TotalMatrix;
            canvas.Concat(ToSkia(clip.Transform));
            painter.Clip(canvas, clip.Size, clip.CornerRadius);
            canvas.SetMatrix(matrix);
        }
    }

    private readonly record struct Clip(int Parent, Matrix3x2 Transform, Vector2 Size, float CornerRadius, Rect Bounds);

    private record struct Inherited(
        Matrix3x2 Transform, float Alpha, int Order, int Clip, bool BlocksInput, bool InLayout = false);
}
