using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>Buttons with hover, press, disabled look and click sound. Their sizes can be changed.</summary>
public static class Buttons
{
    private const float Width = 240;
    private const float CaptionSize = 24;

    /// <summary>Gold: the one main action of a screen.</summary>
    public static ZeltorButton Primary(string? key, Sprite? icon = null) => Captioned(Faces.Primary, key, icon);

    public static ZeltorButton Secondary(string? key, Sprite? icon = null) => Captioned(Faces.Secondary, key, icon);

    /// <summary>The colour of a card: cancelling, and whatever should not draw the eye.</summary>
    public static ZeltorButton Quiet(string? key, Sprite? icon = null) => Captioned(Faces.Card, key, icon);

    public static ZeltorButton Event(string? key, Sprite? icon = null) => Captioned(Faces.Event, key, icon);

    public static ZeltorButton Danger(string? key, Sprite? icon = null) => Captioned(Faces.Danger, key, icon);

    public static ZeltorButton Claim(string? key, Sprite? icon = null) => Captioned(Faces.Mint, key, icon);

    /// <summary>A caption, and perhaps an icon before it, on any face.</summary>
    public static ZeltorButton Captioned(PanelStyle face, string? key, Sprite? icon = null, float size = CaptionSize)
    {
        var caption = Caption(key, size).Fill();
        Graphic[] parts = icon is null ? [caption] : [Widgets.Icon(icon, size * 1.4f), caption];
        var content = Row(gap: 8).Padding(Theme.Gap, 0).With(parts);
        var inked = parts.Where(part => part == caption || Icons.IsWhite(icon));
        return Dress(New(key ?? "Button", new ZeltorButton()), face, content, [.. inked])
            .Size(Width, Theme.ButtonHeight);
    }

    /// <summary>A square with an icon. Its name is the icon's: "gear", "close".</summary>
    public static ZeltorButton Icon(Sprite icon, PanelStyle? face = null)
    {
        var picture = Picture(icon).Fill(10);
        var button = New(Path.GetFileName(icon.Name), new ZeltorButton());
        return Dress(button, face ?? Faces.Card, picture, Icons.IsWhite(icon) ? [picture] : [])
            .Size(Theme.IconButtonSize);
    }

    /// <summary>A large icon above a caption, for the ways out of the main menu.</summary>
    public static ZeltorButton Tile(string key, Sprite icon) => Custom(
            Faces.Card,
            Picture(icon).Fill(8, 12, 8, 42),
            Caption(key, 18).FillWidth(6, 6).At(Anchor.Bottom, 0, 12))
        .Named(key).Size(140, 124);

    /// <summary>Any content on a face. It fills its slot until sized.</summary>
    public static ZeltorButton Custom(PanelStyle face, params IEnumerable<Component> content) =>
        Dress(New("Button", new ZeltorButton()), face, Box(content), inked: []);

    /// <summary>A button without a face, around its content or over a screen. It fills its slot.</summary>
    public static ZeltorButton Bare(params IEnumerable<Component> content) =>
        New("Button", new ZeltorButton()).And(new EmptyImage()).With(content);

    /// <summary>A price with its currency, or "Free", perhaps after a caption that says what it pays for.</summary>
    public static ZeltorPurchaseButton Purchase(PanelStyle? face = null, string? captionKey = null)
    {
        var free = Row(gap: 12).Group(out var freeGroup);
        var priced = Row(gap: 8).Group(out var pricedGroup);
        Label[] captions = captionKey is null
            ? []
            : [Caption(captionKey, CaptionSize), Caption(captionKey, CaptionSize)];
        if (captions.Length > 0)
        {
            free.With(captions[0]);
            priced.With(captions[1], Box().Width(4));
        }

        var content = Box(
            free.With(Caption("price_free", CaptionSize).Ref(out var freeLabel)),
            priced.With(
                Coin(Icons.Materia, out var soft),
                Coin(Icons.Catalyst, out var hard),
                Caption(size: CaptionSize).Ref(out var price)));
        var button = New("Buy", new ZeltorPurchaseButton
        {
            FreePurchaseCanvasGroup = freeGroup,
            NotFreePurchaseCanvasGroup = pricedGroup,
            SoftIconImage = soft,
            HardIconImage = hard,
            PriceTextLabel = price,
        });
        button.SetPrice(0, CurrencyType.Soft);
        return Dress(button, face ?? Faces.Secondary, content, [freeLabel, price, .. captions])
            .Size(200, Theme.ButtonHeight);
    }

    /// <summary>Gives a button of any class the theme's face and behaviour.</summary>
    /// <param name="button">A button on a node without a graphic.</param>
    /// <param name="face">Its look while it is interactable.</param>
    /// <param name="content">What lies on the face.</param>
    /// <param name="inked">The parts of the content that take the colour of text on that face.</param>
    public static T Dress<T>(T button, PanelStyle face, Component content, IReadOnlyList<Graphic> inked)
        where T : ZeltorButton
    {
        var panel = button.Node.Add(new Panel { Style = face }).Blocking();
        (button.NeedScaleAnimation, button.GraphicsToChange, button.DisabledColor) = (true, [panel], Color.White);
        foreach (var graphic in inked)
        {
            graphic.Color = Color.White;
        }

        return button.With(content.Group(out var group)).And(new ButtonLook
        {
            Button = button,
            Face = panel,
            Style = face,
            DisabledStyle = Faces.Disabled,
            Content = group,
            Inked = inked,
            Ink = Faces.InkOn(face),
        });
    }

    /// <summary>Changes the face of a button that is already on the screen.</summary>
    public static void Restyle(this ZeltorButton button, PanelStyle face)
    {
        var look = button.Node.Get<ButtonLook>();
        (look.Style, look.Ink) = (face, Faces.InkOn(face));
    }

    // The currencies' icons are light, and need a dark disc under them on a bright face.
    private static Panel Coin(Sprite icon, out Panel coin) =>
        coin = Plate(Faces.Flat(Theme.Deep.WithAlpha(0.8f), PanelStyle.Round)).Size(38).With(Picture(icon).Fill(5));
}
