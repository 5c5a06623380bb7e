/*
 * Attaches tooltips to buttons and describes how their bubble is built and animated. WithPopover
 * only adds a component holding the button, direction and text key; the bubble comes from the
 * template in Settings, which runs Build on a root node.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>Tooltips: a bubble that opens beside a button.</summary>
public static class Popovers
{
    private const float Width = 300;
    private const float ArrowSize = 16;

    private static readonly Color Fill = Color.Rgb(0x2A4E92);

    public static PopoverViewSettings Settings() => new()
    {
        ViewTemplate = new Template<PopoverView>(nameof(PopoverView), Build),
        AppearingTime = 0.2f,
        Ease = Easing.OutBack,
        StartScale = 0.8f,
    };

    /// <summary>Gives the button a tooltip. Without a key, its text is set at run time.</summary>
    public static PopoverButton WithPopover(
        this Button button, PopoverDirection direction, string? key = null, bool opensOnClick = true) =>
        button.Node.Add(new PopoverButton
        {
            Button = button,
            Direction = direction,
            LocalizedTextKey = key,
            IsWorkAutomatically = opensOnClick,
        });

    private static PopoverView Build(Node root)
    {
        var face = Faces.Flat(Fill, Theme.CornerRadius) with { Lip = Theme.Deep.WithAlpha(0.5f), LipHeight = 3 };
        // The face and arrow float, so the text alone sets the column's height, and they come
        // first so that it is drawn over them. The canvas sorts at 550: above dialogs at 510,
        // below HoldOnBackground at 600.
        var rect = root.Rect().Floating().Width(Width).FitHeight().AsColumn(padding: Theme.Gap)
            .And(new Canvas { OverrideSorting = true, SortingOrder = SortOrder.Notice })
            .Group(out var group)
            .With(
                Plate(face).Floating(),
                Plate(Faces.Flat(Fill, 3)).Size(ArrowSize).Floating().Ref(out var arrow),
                Text(size: 18).Ref(out var text));
        // Turned by 45 degrees, the 16-unit square becomes a diamond whose corners reach about
        // 11.3 units from its centre.
        arrow.Node.LocalRotation = 45;
        return root.Add(new PopoverView { Rect = rect, Group = group, TextLabel = text, Arrow = arrow.Node.Rect() });
    }
}
