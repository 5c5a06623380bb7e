namespace Zeltor.NPC;

/// <summary>What one look of a bot found.</summary>
/// <param name="capacity">How many colliders a look takes in; any more go unseen.</param>
public sealed class PerceptionData(int capacity)
{
    private readonly Collider[] _colliders = new Collider[capacity];

    public int OverlapCount { get; private set; }

    public ReadOnlySpan<Collider> Colliders => _colliders.AsSpan(0, OverlapCount);

    public void Look(PhysicsWorld physics, Vector2 center, float radius, int layerMask) =>
        OverlapCount = physics.OverlapCircle(center, radius, layerMask, _colliders);
}
