using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Draws the danger outside the safe circle, and the circle's edge.</summary>
public sealed class BRZoneDrawer : Component
{
    /// <summary>On this node. A ring lies just outside the safe circle, however wide it is.</summary>
    public required CircleRenderer[] Layers { get; init; }

    /// <summary>The circle drawn last.</summary>
    public ZoneCircle Circle { get; private set; }

    public void SetActiveZone(bool isActive) => Node.IsActive = isActive;

    public void DrawCurrentZone(ZoneCircle circle)
    {
        Circle = circle;
        Node.Position = circle.Center;
        foreach (var layer in Layers)
        {
            layer.Radius = circle.Radius + (layer.Style == CircleStyle.Ring ? layer.Width * 0.5f : 0f);
        }
    }
}
