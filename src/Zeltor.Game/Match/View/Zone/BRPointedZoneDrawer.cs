using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Draws the outline of the zone's next circle.</summary>
public sealed class BRPointedZoneDrawer : Component
{
    /// <summary>On this node, hidden until a circle is drawn.</summary>
    public required CircleRenderer[] Outlines { get; init; }

    /// <summary>The last circle is a point, and is marked by a ring of this radius.</summary>
    public required float SmallestRadius { get; init; }

    public bool IsShown => Outlines[0].IsEnabled;

    public void DrawCircle(ZoneCircle circle)
    {
        Node.Position = circle.Center;
        foreach (var outline in Outlines)
        {
            outline.Radius = MathF.Max(circle.Radius, SmallestRadius);
            outline.IsEnabled = true;
        }
    }

    public void TurnOffCircle()
    {
        foreach (var outline in Outlines)
        {
            outline.IsEnabled = false;
        }
    }

    protected override void OnWake() => TurnOffCircle();
}
