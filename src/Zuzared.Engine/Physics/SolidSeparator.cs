namespace Zuzared.Engine.Physics;

/// <summary>Moves overlapping solid colliders apart; the lighter body gives way more.</summary>
internal sealed class SolidSeparator(ColliderIndex index, LayerMatrix layers)
{
    /// <summary>World units a step. Deep overlaps ease apart over several steps instead of jumping.</summary>
    public const float LongestCorrection = 1f;

    // Successive multiples of it never line up, so several solids on one spot fan out.
    private const float GoldenAngle = 137.5f;

    private readonly List<Collider> _solids = [];

    public void Add(Collider solid) => _solids.Add(solid);

    public void Remove(Collider solid) => _solids.Remove(solid);

    public void Separate()
    {
        index.Refresh();
        foreach (var solid in _solids)
        {
            if (InverseMassOf(solid) > 0f)
            {
                SeparateFromNeighbours(solid);
            }
        }
    }

    private static float InverseMassOf(Collider collider) => collider.Body?.InverseMass ?? 0f;

    private void SeparateFromNeighbours(Collider solid)
    {
        foreach (var other in index.Search(solid.Shape, layers.MaskOf(solid.Layer)))
        {
            // Two movable solids find each other; the older one takes care of the pair.
            var isOursToSolve = !other.IsTrigger && (solid.Id < other.Id || InverseMassOf(other) == 0f);
            if (isOursToSolve && solid.CanTouch(other) && solid.Shape.Overlaps(other.Shape))
            {
                Part(solid, other);
                index.Refresh();
            }
        }
    }

    private static void Part(Collider solid, Collider other)
    {
        var fallback = Vectors.FromAngle(other.Id % 360 * GoldenAngle);
        var correction = solid.Shape.Penetration(other.Shape, fallback).ClampLength(LongestCorrection);
        var otherShare = InverseMassOf(other) / (InverseMassOf(solid) + InverseMassOf(other));
        solid.Body!.Node.Position -= correction * (1f - otherShare);
        if (otherShare > 0f)
        {
            other.Body!.Node.Position += correction * otherShare;
        }
    }
}
