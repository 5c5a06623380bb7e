namespace Zeltor.Match.Battle;

/// <summary>Draws the outline of the zone's next circle.</summary>
public sealed class BRPointedZoneDrawer : Component
{
    public required CircleRenderer Outline { get; init; }

    /// <summary>The last circle is a point, and is marked by a ring of this radius.</summary>
    public required float SmallestRadius { get; init; }

    public void DrawCircle(ZoneCircle circle)
    {
        Node.Position = circle.Center;
        Outline.Radius = MathF.Max(circle.Radius, SmallestRadius);
        Outline.IsEnabled = true;
    }

    public void TurnOffCircle() => Outline.IsEnabled = false;
}
