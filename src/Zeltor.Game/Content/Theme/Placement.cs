namespace Zeltor.Content;

/// <summary>A point of a rectangle that a widget can be pinned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>
/// Sizes a widget and places it in its slot: its parent, or its cell in a row, column or grid. Each call returns the
/// widget, so that calls chain.
/// </summary>
public static class Placement
{
    /// <summary>The node's rectangle. A template's root gets one here, which fills its slot.</summary>
    public static UIRect Rect(this Node node) => node.Find<UIRect>() ?? node.Add(UIRect.Stretched());

    extension<T>(T widget)
        where T : Component
    {
        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T Width(float width) => Fix(widget, axis: 0, width, fits: false);

        public T Height(float height) => Fix(widget, axis: 1, height, fits: false);

        /// <summary>As wide as its text, or as the children of its row, column or grid.</summary>
        public T FitWidth() => Fix(widget, axis: 0, 0, fits: true);

        /// <summary>As high as its text, or as the children of its row, column or grid.</summary>
        public T FitHeight() => Fix(widget, axis: 1, 0, fits: true);

        public T Fit() => widget.FitWidth().FitHeight();

        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.FillWidth(left, right).FillHeight(top, bottom);

        /// <summary>In a row, it shares the width that the other children leave.</summary>
        public T FillWidth(float left = 0, float right = 0) => Stretch(widget, axis: 0, left, right);

        /// <summary>In a column, it shares the height that the other children leave.</summary>
        public T FillHeight(float top = 0, float bottom = 0) => Stretch(widget, axis: 1, bottom, top);

        /// <summary>
        /// Pins the widget's own corner or edge to that of its slot. From an edge the offsets lead inwards; from the
        /// middle, right and up.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            Pin(widget.Node, axis: 0, (int)anchor % 3 / 2f, x);
            Pin(widget.Node, axis: 1, (int)anchor / 3 / 2f, y);
            return widget;
        }

        /// <summary>Takes no cell of a row, column or grid, but is placed over the whole of it, like a badge.</summary>
        public T Floating()
        {
            widget.Node.Rect().IgnoresLayout = true;
            return widget;
        }
    }

    /// <summary>Moves the pivot along one axis, and the anchors with it unless they stretch.</summary>
    internal static void Pin(Node node, int axis, float place, float offset)
    {
        var rect = node.Rect();
        var stretches = rect.AnchorMax[axis] > rect.AnchorMin[axis];
        if (stretches && place == 0.5f && offset == 0)
        {
            return;
        }

        rect.Pivot = rect.Pivot.WithElement(axis, place);
        node.LocalPosition = node.LocalPosition.WithElement(axis, place == 1 ? -offset : offset);
        if (!stretches)
        {
            SetAnchors(rect, axis, place, place);
        }
    }

    private static T Fix<T>(T widget, int axis, float length, bool fits)
        where T : Component
    {
        var rect = widget.Node.Rect();
        SetAnchors(rect, axis, rect.Pivot[axis], rect.Pivot[axis]);
        SetLength(rect, axis, length, fits);
        return widget;
    }

    private static T Stretch<T>(T widget, int axis, float lowMargin, float highMargin)
        where T : Component
    {
        var rect = widget.Node.Rect();
        SetAnchors(rect, axis, 0, 1);
        SetLength(rect, axis, -lowMargin - highMargin, fits: false);
        rect.Pivot = rect.Pivot.WithElement(axis, 0.5f);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, (lowMargin - highMargin) / 2);
        return widget;
    }

    private static void SetAnchors(UIRect rect, int axis, float min, float max)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
    }

    private static void SetLength(UIRect rect, int axis, float length, bool fits)
    {
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
        (rect.FitsWidth, rect.FitsHeight) = axis == 0 ? (fits, rect.FitsHeight) : (rect.FitsWidth, fits);
    }
}
