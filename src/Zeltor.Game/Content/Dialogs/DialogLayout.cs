using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// A standard dialog: a header, an icon, a description and one or two buttons. Its texts are the keys
/// "dialog.<c>name</c>.header" and ".text". Only one that can be denied has a cross.
/// </summary>
/// <param name="Name">The middle of its text keys.</param>
/// <param name="Symbol">The icon above the description.</param>
/// <param name="AllowKey">The text key of the allow button.</param>
/// <param name="DenyKey">The text key of the deny button, if it has one.</param>
public sealed record DialogLayout(string Name, Sprite Symbol, string AllowKey, string? DenyKey = null)
{
    /// <summary>Makes an allow button other than the usual one.</summary>
    public Func<string, ZeltorButton> CreateAllowButton { get; init; } = key => Buttons.Primary(key);

    public void Build(Node root) => Build(root, new UIDialogScreenController());

    public void Build<TController>(Node root)
        where TController : UIDialogScreenController, new() => Build(root, new TController());

    public void Build(Node root, UIDialogScreenController controller, params IEnumerable<Component> extras)
    {
        root.Add(new UIDialogScreen { Parts = Compose(root, extras) });
        root.Add(controller);
    }

    /// <summary>Lays the dialog out, for a view of any class. The extras go between description and buttons.</summary>
    public DialogParts Compose(Node root, params IEnumerable<Component> extras)
    {
        var allow = CreateAllowButton(AllowKey).Named("Allow");
        var deny = DenyKey is null ? null : Buttons.Quiet(DenyKey).Named("Deny");
        root.With(Frames.Popup($"dialog.{Name}.header").Ref(out var frame)
            .With(Emblem(out var symbol), Text($"dialog.{Name}.text").Ref(out var description))
            .With(extras)
            .With(Frames.Actions(deny is null ? [allow] : [deny, allow])));
        frame.CloseButton.Node.IsActive = deny is not null;

        return new DialogParts
        {
            HeaderText = frame.Title,
            DescriptionText = description,
            ShowSymbol = sprite => Tint(symbol, sprite),
            CrossButton = frame.CloseButton,
            AllowButton = allow,
            AllowButtonTextLabel = (allow as ZeltorPurchaseButton)?.PriceTextLabel ?? allow.CaptionLabel(),
            DenyButton = deny,
            DenyButtonTextLabel = deny?.CaptionLabel(),
        };
    }

    private UIRect Emblem(out Image symbol) => Box(
            Glow(Theme.Sky.WithAlpha(0.3f), 168),
            Tint(Icon(Symbol, 88), Symbol).Ref(out symbol))
        .Height(96);

    private static Image Tint(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        return image.Colored(Icons.IsWhite(sprite) ? Theme.Sky : Color.White);
    }
}
