using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>Which side of its circle a <see cref="CircleRenderer"/> paints.</summary>
public enum CircleStyle
{
    Disc,
    Ring,
    Outside,
}

/// <summary>Draws a true circle around its node, sharp at any radius.</summary>
public sealed class CircleRenderer : Renderer
{
    public CircleStyle Style { get; init; }

    /// <summary>In world units at scale one.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>A ring's thickness in world units, whatever the scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>A ring's pattern; none makes it solid.</summary>
    public Dashes? Dashes { get; set; }

    /// <summary>A seamless square sprite, fixed to the world, that covers the outside in place of the colour.</summary>
    public Sprite? Pattern { get; init; }

    /// <summary>The side of one tile of the pattern, in world units.</summary>
    public float PatternSize { get; init; } = 1;

    /// <summary>The share of a solid ring that is drawn, clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    private float WorldRadius => MathF.Max(Radius, 0) * LargestScale;

    internal override bool IsVisibleIn(in WorldView view)
    {
        var center = Node.DrawPosition;
        return Style switch
        {
            CircleStyle.Disc => view.NearestDistance(center) < WorldRadius,
            CircleStyle.Outside => view.FarthestDistance(center) > WorldRadius,
            _ => view.NearestDistance(center) < WorldRadius + Width
                && view.FarthestDistance(center) > WorldRadius - Width,
        };
    }

    internal override void Draw(WorldPainter painter)
    {
        switch (Style)
        {
            case CircleStyle.Disc:
                var view = painter.View;
                var center = view.ToCanvas(Node.DrawPosition);
                painter.Canvas.DrawCircle(center, WorldRadius * view.PixelsPerUnit, painter.Fill(Faded(Color)));
                break;
            case CircleStyle.Outside:
                DrawOutside(painter);
                break;
            case CircleStyle.Ring when Dashes is { Period: > 0 } dashes:
                DrawDashes(painter, dashes);
                break;
            case CircleStyle.Ring when Fill < 1:
                DrawArc(painter);
                break;
            default:
                DrawBand(painter, WorldRadius, Width);
                break;
        }
    }

    // A band that reaches past the screen's corners is one cheap shape; a path with a hole would be tessellated.
    private void DrawOutside(WorldPainter painter)
    {
        var (view, radius) = (painter.View, WorldRadius);
        var raster = Pattern is null ? null : painter.GetRaster(Pattern, new Vector2(PatternSize));

        // A pattern is laid out in the canvas's units, so those become the pixels of its raster.
        var scale = raster is null ? view.PixelsPerUnit : raster.Image.Width / PatternSize;
        painter.Place(Vector2.Zero, degrees: 0, new Vector2(view.PixelsPerUnit / scale));
        var width = view.FarthestDistance(Node.DrawPosition) - radius + 1;
        var paint = painter.Stroke(Faded(Color), width * scale);
        paint.Shader = raster?.Tiles;
        if (view.NearestDistance(Node.DrawPosition) >= radius)
        {
            painter.Canvas.DrawPaint(paint);
        }
        else
        {
            var center = Node.DrawPosition * scale;
            painter.Canvas.DrawCircle(center.X, -center.Y, (radius + (width * 0.5f)) * scale, paint);
        }

        paint.Shader = null;
        painter.Canvas.ResetMatrix();
    }

    private void DrawBand(WorldPainter painter, float radius, float width)
    {
        var view = painter.View;
        var paint = painter.Stroke(Faded(Color), width * view.PixelsPerUnit);
        painter.Canvas.DrawCircle(view.ToCanvas(Node.DrawPosition), radius * view.PixelsPerUnit, paint);
    }

    private void DrawArc(WorldPainter painter)
    {
        var view = painter.View;
        var (center, radius) = (view.ToCanvas(Node.DrawPosition), WorldRadius * view.PixelsPerUnit);
        var bounds = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        var paint = painter.Stroke(Faded(Color), Width * view.PixelsPerUnit);
        painter.Canvas.DrawArc(bounds, startAngle: -90, sweepAngle: 360 * MathF.Max(Fill, 0), useCenter: false, paint);
    }

    private void DrawDashes(WorldPainter painter, Dashes dashes)
    {
        var (view, center, radius) = (painter.View, Node.DrawPosition, WorldRadius);
        var paint = painter.Stroke(Faded(Color), Width * view.PixelsPerUnit);
        var count = (int)MathF.Ceiling(MathF.Tau * radius / dashes.Period);
        var firstAngle = float.DegreesToRadians(Node.Rotation);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(firstAngle + (MathF.Tau * i / count));
            var middle = center + (new Vector2(cos, sin) * radius);
            if (view.Touches(middle, dashes.Length + Width))
            {
                var half = new Vector2(-sin, cos) * (dashes.Length * 0.5f);
                painter.Canvas.DrawLine(view.ToCanvas(middle - half), view.ToCanvas(middle + half), paint);
            }
        }
    }
}
