/*
 * Turns world positions, sizes and degrees into canvas pixels for the renderers. Begin sets the
 * canvas and view that the other calls rely on, so it comes first in each frame. Plain shapes use
 * the one paint that Fill and Stroke hand out, while sprites get a raster by pixel size and draw
 * it through the sprite cache.
 */
using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>What renderers draw with: takes world units and degrees, and keeps the canvas in pixels.</summary>
internal sealed class WorldPainter(SpriteCache sprites) : IDisposable
{
    /// <summary>
    /// Shared by Fill and Stroke: the next call to either changes the paint returned before, so
    /// draw with one before asking for another.
    /// </summary>
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas { get; private set; } = null!;

    public WorldView View { get; private set; }

    public void Begin(SKCanvas canvas, WorldView view) => (Canvas, View) = (canvas, view);

    public SKPaint Fill(Color color)
    {
        _paint.Color = color.ToSkia();
        _paint.Style = SKPaintStyle.Fill;
        return _paint;
    }

    public SKPaint Stroke(Color color, float pixels)
    {
        _paint.Color = color.ToSkia();
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = pixels;
        return _paint;
    }

    /// <summary>
    /// The sign of a size only mirrors, so it is dropped here: (-2, 1) at 50 pixels per unit asks
    /// for 100 by 50.
    /// </summary>
    public SpriteRaster? GetRaster(Sprite sprite, Vector2 size) =>
        sprites.GetRaster(sprite, Vector2.Abs(size) * View.PixelsPerUnit);

    /// <summary>A negative size mirrors the raster.</summary>
    public void DrawRaster(SpriteRaster raster, Vector2 center, Vector2 size, float degrees, Color tint, bool additive)
    {
        var half = Vector2.Abs(size) * (0.5f * View.PixelsPerUnit);
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // An upright, unmirrored sprite needs no matrix, only a rectangle in canvas pixels.
        if (degrees == 0 && size is { X: > 0, Y: > 0 })
        {
            var at = View.ToCanvas(center);
            var area = new SKRect(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y);
            sprites.Draw(Canvas, raster, area, tint, blend);
            return;
        }

        // Only the signs go into the matrix, because half already holds the full size in pixels.
        Place(center, degrees, Vector2.CopySign(Vector2.One, size));
        sprites.Draw(Canvas, raster, new SKRect(-half.X, -half.Y, half.X, half.Y), tint, blend);
        Canvas.ResetMatrix();
    }

    public void DrawRaster(SpriteRaster raster, SKRect pixels, Color tint) =>
        sprites.Draw(Canvas, raster, pixels, tint, SKBlendMode.SrcOver);

    /// <summary>Moves the canvas's origin to a world position and turns it; the caller resets the matrix.</summary>
    public void Place(Vector2 position, float degrees, Vector2 scale)
    {
        var at = View.ToCanvas(position);
        // The angle is negated because the canvas's y points down: at 90 degrees, the local point
        // (1, 0) lands at (0, -1), which is up on the screen.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-degrees));
        // Replaces the current matrix instead of adding to it, so placements do not nest.
        Canvas.SetMatrix(
            new SKMatrix(cos * scale.X, -sin * scale.Y, at.X, sin * scale.X, cos * scale.Y, at.Y, 0, 0, 1));
    }

    public void Dispose() => _paint.Dispose();
}
