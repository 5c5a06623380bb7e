namespace Zuzared.Engine.Physics;

/// <summary>A circle. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public float Radius
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkStale();
            }
        }
    } = 0.5f;

    private protected override Shape ShapeAt(Vector2 center, Vector2 scale) =>
        new(center, Vector2.Zero, MathF.Max(Radius, 0f) * MathF.Max(scale.X, scale.Y));
}
