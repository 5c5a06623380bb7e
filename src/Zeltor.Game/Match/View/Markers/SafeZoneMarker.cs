using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>
/// Points from the ellipse in its rectangle towards the safe zone while the camera sees nothing but danger, and hides
/// as soon as the zone's edge comes into sight. Drops land inside the zone, so a drop's marker often points the same
/// way: this one then slides aside rather than lie on it.
/// </summary>
public sealed class SafeZoneMarker : Component
{
    /// <summary>Degrees of each step aside, and the most steps: it never strays further than 45 degrees.</summary>
    private const float SlideStep = 3f;
    private const int SlideSteps = 15;

    [Inject] private readonly BRZoneManagerClient _zone = null!;

    /// <summary>Turned towards the zone; its picture keeps upright by itself.</summary>
    public required Node Marker { get; init; }

    /// <summary>The drops' markers, which this one keeps clear of.</summary>
    public required SpawnItemMarker Drops { get; init; }

    /// <summary>The least distance, in UI units, between this marker's middle and a drop marker's.</summary>
    public required float Spacing { get; init; }

    public bool IsShown => Marker.IsActive;

    protected override void OnLateUpdate()
    {
        var toZone = DirectionToZone();
        Marker.IsActive = toZone is not null;
        if (toZone is { } direction && Node.Find<UIRect>() is { } area)
        {
            Marker.LocalRotation = direction.Angle();
            Marker.LocalPosition = Vectors.FromAngle(Marker.LocalRotation) * area.Size * 0.5f;
            SlidePastDrops(Marker.LocalRotation, area.Size * 0.5f);
        }
    }

    private void SlidePastDrops(float angle, Vector2 radii)
    {
        var markers = Drops.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            var away = Marker.Position - markers[i].Node.Position;
            var outwards = Vectors.FromAngle(angle);
            var side = (outwards.X * away.Y) - (outwards.Y * away.X) >= 0f ? 1f : -1f;

            // Along its own ellipse, which clears the panels and the body; the arrow keeps pointing at the zone.
            for (var step = 1; step <= SlideSteps && Overlaps(markers[i]); step++)
            {
                Marker.LocalPosition = Vectors.FromAngle(angle + (side * step * SlideStep)) * radii;
            }
        }
    }

    private bool Overlaps(ItemMarker drop) =>
        Vector2.DistanceSquared(Marker.Position, drop.Node.Position) < Spacing * Spacing;

    /// <summary>None while no zone is drawn, while nothing is safe, or while the zone's edge is in view.</summary>
    private Vector2? DirectionToZone()
    {
        var circle = _zone.ZoneDrawer.Circle;
        if (!_zone.ZoneDrawer.Node.IsActive || circle.Radius <= 0f || Engine.Renderer.MainCamera is not { } camera)
        {
            return null;
        }

        // The nearest safe point lies straight towards the centre.
        var toCenter = circle.Center - camera.Node.DrawPosition;
        var gap = Vector2.Max(Vector2.Abs(toCenter) - camera.Extents, Vector2.Zero);
        return gap.Length() > circle.Radius ? toCenter : null;
    }
}
