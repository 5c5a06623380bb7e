namespace Zuzared.Engine.Physics;

/// <summary>
/// An axis-aligned box with rounded corners, in world units. A circle has no half size and a box has no radius, so one
/// test serves every pair.
/// </summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    /// <summary>How far the shape reaches from its centre along each axis.</summary>
    public Vector2 Reach => HalfSize + new Vector2(Radius);

    public bool Overlaps(in Shape other)
    {
        var radii = Radius + other.Radius;
        return Vector2.Max(GapTo(other), Vector2.Zero).LengthSquared() <= radii * radii;
    }

    /// <summary>The shortest move of <paramref name="other"/> that ends the overlap of the two.</summary>
    /// <param name="other">A shape that overlaps this one.</param>
    /// <param name="fallback">The unit direction to part in when the centres coincide.</param>
    public Vector2 Penetration(in Shape other, Vector2 fallback)
    {
        var radii = Radius + other.Radius;
        var gap = GapTo(other);
        var outside = Vector2.Max(gap, Vector2.Zero);
        var distance = outside.Length();
        if (distance > 0f)
        {
            return Vector2.CopySign(outside, other.Center - Center) * ((radii - distance) / distance);
        }

        var direction = Center == other.Center
            ? fallback
            : Vector2.CopySign(gap.X > gap.Y ? Vector2.UnitX : Vector2.UnitY, other.Center - Center);
        return direction * (radii - MathF.Max(gap.X, gap.Y));
    }

    private Vector2 GapTo(in Shape other) => Vector2.Abs(other.Center - Center) - HalfSize - other.HalfSize;
}
