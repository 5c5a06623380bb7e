using Zeltor.Match.Battle;

namespace Zeltor.Content;

/// <summary>The zone's look: hatched red water behind a glowing edge, a dotted next circle, a way to it.</summary>
public static class ZoneTemplates
{
    private const float HatchSize = 9f;

    private static readonly Color EdgeLight = Color.Rgb(0xFFB3C0);

    public static Template<BRCameraLineDrawer> GuideLine { get; } = new("GuideLine", root =>
    {
        var line = root.Add(new LineRenderer
        {
            Color = Theme.Mint.WithAlpha(0.7f),
            Width = 0.22f,
            Dashes = new Dashes(Length: 0.9f, Gap: 1.1f),
            SortingOrder = WorldOrder.Zone,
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
            Ring(Theme.Danger.WithAlpha(0.75f), width: 0.55f),
            Ring(EdgeLight, width: 0.18f),
        ];
        return root.Add(new BRZoneDrawer { Layers = Array.ConvertAll(layers, root.Add) });
    }

    private static BRPointedZoneDrawer BuildNextCircle(Node root)
    {
        var outline = root.Add(Ring(Theme.Text.WithAlpha(0.85f), width: 0.26f));
        outline.Dashes = new Dashes(Length: 0.3f, Gap: 0.9f);
        outline.IsEnabled = false;
        return root.Add(new BRPointedZoneDrawer { Outline = outline, SmallestRadius = 1.5f });
    }

    private static CircleRenderer Ring(Color color, float width) =>
        new() { Style = CircleStyle.Ring, Color = color, Width = width, SortingOrder = WorldOrder.Zone + 1 };
}
