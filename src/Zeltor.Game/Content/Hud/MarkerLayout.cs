/*
 * Builds two kinds of edge markers: a template from which SpawnItemMarker makes one marker per
 * drop, and a single, ready-made marker for the safe zone. The drops' component has to be built
 * first, because SafeZone takes it and passes it on to its own component. Both kinds share one
 * size and the same plate, and differ in rim colour, icon and caption.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The markers that lead to coming drops, and the one that leads back to the safe zone.</summary>
public static class MarkerLayout
{
    private const float MarkerSize = 72;

    private static readonly Template<ItemMarker> Marker = new(nameof(ItemMarker), root =>
    {
        // The arrow is a sibling of the plate, so RotateUIDrop, which sits on the plate, is not
        // attached to a node that contains it. DisableObject likewise receives the arrow's node
        // alone and not the whole marker.
        var face = Faces.Flat(Theme.Deep.WithAlpha(0.85f), PanelStyle.Round) with { Rim = Theme.Gold, RimWidth = 3 };
        root.Rect().Size(MarkerSize).Entering(startScale: 1.5f).With(
            Icon(new Sprite("hud/arrow"), 30).Colored(Theme.Gold).At(Anchor.Right, -28).Ref(out var arrow),
            Plate(face).And(new RotateUIDrop()).With(
                Icon(Icons.Drop, 32).At(Anchor.Top, 0, 8),
                Row(gap: 2).Height(22).At(Anchor.Bottom, 0, 9).With(
                    Caption(size: 18).Ref(out var seconds),
                    Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var unit))));
        return root.Add(
            new ItemMarker { TimerText = seconds, TimerStaticTextLabel = unit, DisableObject = arrow.Node });
    });

    public static ItemMarkerSettings Settings() => new() { SecStaticTextKey = "match_seconds" };

    /// <summary>The markers run along the ellipse in its rectangle.</summary>
    public static SpawnItemMarker Build() => New("Markers", new SpawnItemMarker { ItemMarkerPrefab = Marker });

    /// <summary>The marker runs along the ellipse in its rectangle, clear of the drops' markers.</summary>
    public static UIRect SafeZone(SpawnItemMarker drops)
    {
        // The same face as a drop's marker but for the mint rim, which tells the two apart.
        var face = Faces.Flat(Theme.Deep.WithAlpha(0.85f), PanelStyle.Round) with { Rim = Theme.Mint, RimWidth = 3 };
        var marker = Box(
            Icon(new Sprite("hud/arrow"), 34).Colored(Theme.Mint).At(Anchor.Right, -30),
            Plate(face).And(new RotateUIDrop()).With(
                Icon(Icons.SafeZone, 30).At(Anchor.Top, 0, 8),
                Caption("match_zone_safe", Theme.SmallestTextSize).Colored(Theme.Mint).At(Anchor.Bottom, 0, 10)))
            .Named("SafeZoneMarker").Size(MarkerSize).Hidden();
        // The component goes on the area and not on the marker, because the marker starts hidden
        // and the area does not. Spacing is the marker's size plus a gap of 12, so 72 + 12 = 84.
        var area = Box(marker).Named("SafeZone");
        area.Node.Add(new SafeZoneMarker { Marker = marker.Node, Drops = drops, Spacing = MarkerSize + 12 });
        return area;
    }
}
