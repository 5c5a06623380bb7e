using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>
/// Points from the ellipse in its rectangle towards the safe zone while the camera sees nothing but danger, and hides
/// as soon as the zone's edge comes into sight.
/// </summary>
public sealed class SafeZoneMarker : Component
{
    [Inject] private readonly BRZoneManagerClient _zone = null!;

    /// <summary>Turned towards the zone; its picture keeps upright by itself.</summary>
    public required Node Marker { get; init; }

    public bool IsShown => Marker.IsActive;

    protected override void OnLateUpdate()
    {
        var toZone = DirectionToZone();
        Marker.IsActive = toZone is not null;
        if (toZone is { } direction && Node.Find<UIRect>() is { } area)
        {
            Marker.LocalRotation = direction.Angle();
            Marker.LocalPosition = Vectors.FromAngle(Marker.LocalRotation) * area.Size * 0.5f;
        }
    }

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
