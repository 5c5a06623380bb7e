using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>
/// The zone's look: hatched red water behind a glowing edge, a solid next circle and chevrons that lead to it. The
/// lines lie above the danger, and differ by their shape from the dotted ring of a drop, so that they read at a glance.
/// </summary>
public static class ZoneTemplates
{
    private const float HatchSize = 9f;

    // Over the danger's own rings; the way to safety over the next circle.
    private const int NextCircleOrder = WorldOrder.Zone + 2;
    private const int GuideLineOrder = WorldOrder.Zone + 4;

    private static readonly Color EdgeLight = Color.Rgb(0xFFE3E8);
    private static readonly Color Shade = Theme.Deep.WithAlpha(0.55f);

    public static Template<BRCameraLineDrawer> GuideLine { get; } = new("GuideLine", root =>
    {
        var line = root.Add(new LineRenderer
        {
            Color = Theme.Mint,
            Width = 0.24f,
            Dashes = new Dashes(Length: 0.75f, Gap: 1.5f) { Chevron = 0.6f },
            SortingOrder = GuideLineOrder,
        });
        return root.Add(new BRCameraLineDrawer { Line = line });
    });

    public static BRZoneManagerClient AddZone(Node parent)
    {
        var zone = parent.AddChild("Zone");
        return zone.Add(new BRZoneManagerClient
        {
            ZoneDrawer = BuildDanger(zone.AddChild("Danger")),
            PointedZoneDrawer = BuildNextCircle(zone.AddChild("NextCircle")),
        });
    }

    private static BRZoneDrawer BuildDanger(Node root)
    {
        root.IsActive = false;
        var water = new CircleRenderer
        {
            Style = CircleStyle.Outside,
            Pattern = new Sprite("arena/zone_hatch"),
            PatternSize = HatchSize,
            SortingOrder = WorldOrder.Zone,
        };
        CircleRenderer[] layers =
        [
            water,
            Ring(Theme.Danger.WithAlpha(0.12f), width: 2.6f),
            Ring(Theme.Danger.WithAlpha(0.2f), width: 1.3f),
            Ring(Theme.Danger.WithAlpha(0.8f), width: 0.6f),
            Ring(EdgeLight, width: 0.24f),
        ];
        return root.Add(new BRZoneDrawer { Layers = Array.ConvertAll(layers, root.Add) });
    }

    private static BRPointedZoneDrawer BuildNextCircle(Node root)
    {
        // A dark band under the line keeps it readable over the red and the pale parts of the arena alike.
        var shade = root.Add(Ring(Shade, width: 0.5f, NextCircleOrder));
        var outline = root.Add(Ring(Theme.Text, width: 0.2f, NextCircleOrder + 1));
        return root.Add(new BRPointedZoneDrawer { Outlines = [shade, outline], SmallestRadius = 1.5f });
    }

    private static CircleRenderer Ring(Color color, float width, int order = WorldOrder.Zone + 1) =>
        new() { Style = CircleStyle.Ring, Color = color, Width = width, SortingOrder = order };
}
