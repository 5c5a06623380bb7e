using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>Fills an upright rectangle around its node with a repeating sprite that can scroll and zoom.</summary>
public sealed class TiledSpriteRenderer : Renderer
{
    // Below this a tile is noise, and a screenful of them would stall the frame.
    private const float SmallestTilePixels = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>The world units that the rectangle covers at scale one.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How many times the sprite repeats across the rectangle.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Where in the pattern, in tiles, the rectangle's bottom-left corner lies.</summary>
    public Vector2 Offset { get; set; }

    private Vector2 WorldSize => Vector2.Abs(Size * Node.Scale);

    internal override bool IsVisibleIn(in WorldView view) => view.Touches(Node.DrawPosition, WorldSize * 0.5f);

    internal override void Draw(WorldPainter painter)
    {
        var view = painter.View;
        var tile = Vector2.Max(WorldSize / Tiling, new Vector2(SmallestTilePixels / view.PixelsPerUnit));
        if (Sprite is null || painter.GetRaster(Sprite, tile) is not { } raster)
        {
            return;
        }

        var corner = Node.DrawPosition - (WorldSize * 0.5f);
        var min = Vector2.Max(corner, view.Center - view.Extents);
        var max = Vector2.Min(corner + WorldSize, view.Center + view.Extents);
        var origin = corner - (Offset * tile);
        var first = (min - origin) / tile;
        var end = (max - origin) / tile;

        painter.Canvas.Save();
        painter.Canvas.ClipRect(ToCanvas(view, min, max));
        for (var row = (int)MathF.Floor(first.Y); row < end.Y; row++)
        {
            for (var column = (int)MathF.Floor(first.X); column < end.X; column++)
            {
                // Neighbours work out their shared edge from the same numbers, so no seam can open between them.
                var from = origin + (new Vector2(column, row) * tile);
                var to = origin + (new Vector2(column + 1, row + 1) * tile);
                painter.DrawRaster(raster, ToCanvas(view, from, to), Faded(Color));
            }
        }

        painter.Canvas.Restore();
    }

    private static SKRect ToCanvas(in WorldView view, Vector2 min, Vector2 max)
    {
        var (bottomLeft, topRight) = (view.ToCanvas(min), view.ToCanvas(max));
        return new SKRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y);
    }
}
