using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>What whole screens are framed with.</summary>
public static class Frames
{
    /// <summary>The widest that content should grow in a wide window.</summary>
    public const float PageWidth = 1280 - (2 * Theme.Margin);

    /// <summary>The room that the menu's top panel takes.</summary>
    public const float TopPanelHeight = 96;

    /// <summary>
    /// A window in the middle of the screen. Its children go into a column under the title; it is as high as they
    /// are, unless it is given a height for a child to fill.
    /// </summary>
    public static PopupFrame Popup(string? titleKey, float width = 640)
    {
        var window = Plate(Faces.Window).Blocking().AsColumn(gap: 20).Padding(32, 20, 32, 32).With(
            Title(titleKey).FillWidth(48, 48).Height(Theme.IconButtonSize).Reads(ReadingRank.Title).Ref(out var title),
            Buttons.Icon(Icons.Close).Size(48).At(Anchor.TopRight, Theme.Margin, Theme.Margin).Floating()
                .And(new KeyShortcut(Key.Escape)).Ref(out var close));
        var frame = window.Node.Add(new PopupFrame { Title = title, CloseButton = close });
        return frame.Named(nameof(Popup)).Width(width).FitHeight().Entering();
    }

    /// <summary>A row of buttons at the foot of a popup.</summary>
    public static UIRect Actions(params IEnumerable<Component> buttons) =>
        Row().Named(nameof(Actions)).Padding(0, 8, 0, 0).FitHeight().With(buttons);

    /// <summary>The area of a menu screen below its top panel, centred in a wide window.</summary>
    public static UIRect Page(params IEnumerable<Component> children) =>
        Box(children).Named(nameof(Page)).Width(PageWidth).FillHeight(TopPanelHeight, Theme.Margin);

    /// <summary>The menu's deep water over the whole window. Main screens get it from their layer.</summary>
    public static Image Backdrop()
    {
        var backdrop = Picture(new Sprite("backgrounds/menu")).Named(nameof(Backdrop));
        backdrop.Mode = ImageMode.Cover;
        return backdrop;
    }
}
