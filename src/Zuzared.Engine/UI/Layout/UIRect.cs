using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// The rectangle of a UI node, y up. Its anchors pick a region of its slot (the parent's rectangle, or the cell that
/// the parent's layout gives it), and the node's local position moves its pivot from there. Nothing is cached, so a
/// size is right whenever it is read, also on a dormant or inactive node.
/// </summary>
public sealed class UIRect : Component, IAnchored
{
    private static readonly Vector2 Half = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the slot.</summary>
    public Vector2 AnchorMin { get; set; } = Half;

    /// <summary>The upper right anchor, as a fraction of the slot.</summary>
    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The point that the node's position, scale and rotation refer to, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The size beyond the distance between the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Takes the width of the node's text or layout in place of the anchors' width.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes the height of the node's text or layout in place of the anchors' height.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Anchors to the whole parent even when the parent lays its children out.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public Vector2 Size => SizeIn(FindSlot().Size);

    public float Width
    {
        get => Size.X;
        set
        {
            FitsWidth = false;
            SizeDelta += new Vector2(value - Width, 0);
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            FitsHeight = false;
            SizeDelta += new Vector2(0, value - Height);
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => LocalRectOf(Size);

    /// <summary>The middle of the rectangle in the space of <see cref="Node.Position"/>.</summary>
    public Vector2 Center => Node.ToWorld(LocalRect.Center);

    Vector2 IAnchored.Origin => OriginIn(FindSlot());

    /// <summary>The cell that the parent's layout gave this rectangle when it last ran.</summary>
    internal Rect Cell { get; set; }

    internal bool StretchesX => !FitsWidth && AnchorMax.X > AnchorMin.X;

    internal bool StretchesY => !FitsHeight && AnchorMax.Y > AnchorMin.Y;

    /// <summary>A rectangle that fills its slot.</summary>
    public static UIRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Converts a point in screen pixels to the node's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Node.ToLocal(Engine.UI.FromScreen(screenPoint));

    /// <summary>Converts a point of the node's own space to screen pixels.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint) => Engine.UI.ToScreen(Node.ToWorld(localPoint));

    internal Rect LocalRectOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    internal Vector2 OriginIn(Rect slot) => slot.Min + (slot.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    internal Vector2 SizeIn(Vector2 slotSize)
    {
        var width = WidthIn(slotSize.X);
        return new Vector2(width, HeightIn(slotSize.Y, width));
    }

    internal float WidthIn(float slotWidth) => FitsWidth && Node.Find<IMeasurable>() is { } content
        ? content.PreferredWidth
        : MathF.Max(0, (slotWidth * (AnchorMax.X - AnchorMin.X)) + SizeDelta.X);

    internal float HeightIn(float slotHeight, float width) => FitsHeight && Node.Find<IMeasurable>() is { } content
        ? content.PreferredHeight(width)
        : MathF.Max(0, (slotHeight * (AnchorMax.Y - AnchorMin.Y)) + SizeDelta.Y);

    /// <summary>The width that it asks of a slot that fits it: if it stretches, that of its content.</summary>
    internal float NaturalWidth() =>
        StretchesX && Node.Find<IMeasurable>() is { } content ? content.PreferredWidth - SizeDelta.X : WidthIn(0);

    /// <summary>The height that it asks of a slot that fits it: if it stretches, that of its content.</summary>
    internal float NaturalHeight(float slotWidth) => StretchesY && Node.Find<IMeasurable>() is { } content
        ? content.PreferredHeight(WidthIn(slotWidth)) - SizeDelta.Y
        : HeightIn(0, WidthIn(slotWidth));

    private Rect FindSlot()
    {
        if (Node.Parent?.FindInParents<UIRect>() is not { } parent)
        {
            return Node.IsSpawned ? Engine.UI.Viewport : Rect.FromCenter(Vector2.Zero, UISystem.ReferenceSize);
        }

        var area = parent.LocalRect;
        if (IgnoresLayout || Node.Parent.Find<Layout>() is not { } layout)
        {
            return area;
        }

        layout.Arrange(area);
        return Cell;
    }
}
