/*
 * Supplies the message popup with its prefabs and colours: Settings hands out Build as the
 * template of the popup itself, and ButtonOn as the template of its buttons, on the primary face
 * for the selected one and on the secondary face otherwise.
 */
using Zeltor.UI.Popup;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The templates of the message popup.</summary>
public static class MessagePopupLayout
{
    public static PopupSettings Settings() => new()
    {
        BasePopupPrefab = new Template<PopupView>(nameof(PopupView), Build),
        BasePopupButtonPrefab = ButtonOn(Faces.Secondary),
        SelectedButtonPrefab = ButtonOn(Faces.Primary),
        BackgroundColorsByType = new Dictionary<PopupType, Color>
        {
            [PopupType.Error] = Color.Rgb(0x3A0A1C).WithAlpha(0.8f),
        },
        DefaultBackgroundColor = Backgrounds.Dim.FaderColor,
    };

    private static PopupView Build(Node root)
    {
        // The shade is a plain white plate that becomes BackgroundImage; the colours meant for it
        // stand in Settings, by popup type, beside a default.
        root.OnScreen(SortOrder.Notice).With(
            Plate(Faces.Flat(Color.White)).Blocking().Ref(out var shade),
            Frames.Popup(titleKey: null).Ref(out var frame).With(
                Text().Ref(out var text),
                Frames.Actions().Ref(out var actions)));
        return root.Add(new PopupView
        {
            ButtonContainer = actions.Node,
            NotificationText = text,
            BackgroundImage = shade,
            BackButton = frame.CloseButton,
        });
    }

    private static Template<ZeltorButton> ButtonOn(PanelStyle face) => new(nameof(Button), root =>
    {
        root.Rect().Size(240, Theme.ButtonHeight);
        var caption = Caption(size: 24).Fill(Theme.Gap, 0, Theme.Gap, 0);
        return Buttons.Dress(root.Add(new ZeltorButton()), face, caption, [caption]);
    });
}
