using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>Draws a plain rectangle centred on its node: a border, a shade, or one layer of a bar.</summary>
public sealed class BoxRenderer : Renderer
{
    /// <summary>In world units at scale one.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>In world units at scale one.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The share of the width that is painted, from the left.</summary>
    public float Fill { get; set; } = 1;

    internal override bool IsVisibleIn(in WorldView view) =>
        Fill > 0 && view.Touches(Node.DrawPosition, (Size * Node.Scale).Length() * 0.5f);

    internal override void Draw(WorldPainter painter)
    {
        var pixelsPerUnit = painter.View.PixelsPerUnit;
        var size = Vector2.Abs(Size * Node.Scale) * pixelsPerUnit;
        var area = SKRect.Create(-size.X * 0.5f, -size.Y * 0.5f, size.X * MathF.Min(Fill, 1), size.Y);
        var radius = CornerRadius * LargestScale * pixelsPerUnit;
        painter.Place(Node.DrawPosition, Node.Rotation, Vector2.One);
        painter.Canvas.DrawRoundRect(area, radius, radius, painter.Fill(Faded(Color)));
        painter.Canvas.ResetMatrix();
    }
}
