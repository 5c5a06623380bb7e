namespace Zuzared.Engine.Physics;

/// <summary>Moves overlapping solid colliders apart; the lighter body gives way more.</summary>
internal sealed class SolidSeparator(ColliderIndex index, LayerMatrix layers)
{
    /// <summary>World units a step. Deep overlaps ease apart over several steps instead of jumping.</summary>
    public const float LongestCorrection = 1f;

    // With a single pass, solids that are pressed together in a row never settle, and are seen to shake.
    private const int Passes = 4;

    // Successive multiples of it never line up, so several solids on one spot fan out.
    private const float GoldenAngle = 137.5f;

    private readonly List<Collider> _solids = [];
    private readonly List<(Collider Solid, Collider Other)> _pairs = [];

    public void Add(Collider solid) => _solids.Add(solid);

    public void Remove(Collider solid) => _solids.Remove(solid);

    public void Separate()
    {
        index.Refresh();
        _pairs.Clear();
        foreach (var solid in _solids)
        {
            if (InverseMassOf(solid) > 0f)
            {
                CollectNeighbours(solid);
            }
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            PartOverlappingPairs();
        }
    }

    private static float InverseMassOf(Collider collider) => collider.Body?.InverseMass ?? 0f;

    // Also those that are only near, since parting one pair can push it into the next.
    private void CollectNeighbours(Collider solid)
    {
        var surroundings = solid.Shape with { Radius = solid.Shape.Radius + LongestCorrection };
        foreach (var other in index.Search(surroundings, layers.MaskOf(solid.Layer)))
        {
            // Two movable solids find each other; the older one takes care of the pair.
            if (!other.IsTrigger && (solid.Id < other.Id || InverseMassOf(other) == 0f) && solid.CanTouch(other))
            {
                _pairs.Add((solid, other));
            }
        }
    }

    private void PartOverlappingPairs()
    {
        foreach (var (solid, other) in _pairs)
        {
            if (solid.Shape.Overlaps(other.Shape))
            {
                Part(solid, other);
                index.Refresh();
            }
        }
    }

    private static void Part(Collider solid, Collider other)
    {
        var fallback = Vectors.FromAngle(other.Id % 360 * GoldenAngle);
        var correction = solid.Shape.Penetration(other.Shape, fallback).ClampLength(LongestCorrection / Passes);
        var otherShare = InverseMassOf(other) / (InverseMassOf(solid) + InverseMassOf(other));
        solid.Body!.Node.Position -= correction * (1f - otherShare);
        if (otherShare > 0f)
        {
            other.Body!.Node.Position += correction * otherShare;
        }
    }
}
