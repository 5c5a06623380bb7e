using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>The part of the world that one frame shows, and how it maps to the canvas, whose y points down.</summary>
internal readonly record struct WorldView(Vector2 Center, Vector2 Extents, float PixelsPerUnit)
{
    public bool Touches(Vector2 center, float radius) => Touches(center, new Vector2(radius));

    public bool Touches(Vector2 center, Vector2 extents) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(center - Center), Extents + extents);

    /// <summary>The distance from a point to the nearest visible point.</summary>
    public float NearestDistance(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - Center) - Extents, Vector2.Zero).Length();

    /// <summary>The distance from a point to the farthest corner.</summary>
    public float FarthestDistance(Vector2 point) => (Vector2.Abs(point - Center) + Extents).Length();

    public SKPoint ToCanvas(Vector2 world) =>
        new((world.X - Center.X + Extents.X) * PixelsPerUnit, (Center.Y + Extents.Y - world.Y) * PixelsPerUnit);
}
