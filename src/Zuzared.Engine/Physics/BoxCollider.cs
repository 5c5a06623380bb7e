namespace Zuzared.Engine.Physics;

/// <summary>A box along the world's axes; it does not turn with its node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public Vector2 Size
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
    } = Vector2.One;

    private protected override Shape ShapeAt(Vector2 center, Vector2 scale) =>
        new(center, Vector2.Abs(Size) * scale * 0.5f, 0f);
}
