using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The kinds of drawing that the launch view and the menu are made of, in miniature and never seen. Painted behind the
/// splash, they spare the first frames of the launch view and of the menu the GPU's set-up of each kind.
/// </summary>
public static class Rehearsals
{
    // Each letter is drawn once at each size and weight before it can be taken from the GPU's store of letters.
    private const string Sample = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789 %+-:/!?.,'()";

    private static readonly PanelStyle[] Looks =
    [
        Faces.Card, Faces.Selected, Faces.Window, Faces.Well, Faces.Pill, Faces.OverArena, Faces.Primary,
        Faces.Secondary, Faces.Event, Faces.Danger, Faces.Mint, Faces.Disabled, Faces.Bead(Faces.Primary),
        Faces.Glow(Color.White), Faces.Flat(Color.White), Faces.Flat(Color.White, Theme.CornerRadius),
    ];

    // The menu's Play among them.
    private static readonly PanelStyle[] Shining =
        [Faces.Primary, Faces.Primary with { CornerRadius = 28, LipHeight = 6 }, Faces.Mint];

    // Sizes of the menu's tiles, buttons, knobs and panels: the GPU draws a small rounded corner otherwise than a
    // large one.
    private static readonly Vector2[] Sizes = [new(56, 56), new(140, 124), new(336, 92), new(560, 200)];

    /// <summary>One canvas for each small group of kinds: each is painted in a frame of its own.</summary>
    public static IEnumerable<Node> Build() =>
    [
        .. Looks.Select(look => Rehearsal(nameof(Looks), Plates(look))),
        .. Looks.Select(look => Rehearsal("RoundLooks", Plates(look with { CornerRadius = PanelStyle.Round }))),
        Rehearsal("ShiningLooks", Faded(() => [.. Shining.Select(look => Plate(look).Size(336, 92).Shining())])),
        .. Texts().Select(text => Rehearsal("Texts", [text])),
        .. Pictures().Select(picture => Rehearsal("Pictures", [picture])),
        .. Layer().Select(part => Rehearsal("Layer", [part])),
    ];

    private static Node Rehearsal(string name, IEnumerable<Component> samples)
    {
        var root = new Node(name);
        root.Add(UIRect.Stretched());
        root.Add(new Canvas { IsRehearsal = true });
        return root.With(samples);
    }

    private static IEnumerable<Component> Plates(PanelStyle look) =>
        Faded(() => Sizes.Select(size => Plate(look).Size(size.X, size.Y)));

    // The samples twice, the second time half faded, as on a screen that fades in: a lip is then cut out of the body,
    // not drawn below it.
    private static IEnumerable<Component> Faded(Func<IEnumerable<Component>> samples) =>
        [.. samples(), Box(samples()).And(new OpacityGroup { Alpha = 0.5f })];

    // The theme's sizes, and the size of Play.
    private static IEnumerable<Component> Texts() =>
    [
        Title().Says(Sample),
        Caption(size: 44).Says(Sample),
        Caption().Says(Sample),
        Caption(size: Theme.SmallestTextSize).Says(Sample).Colored(Theme.GoldInk),
        Text().Says(Sample),
        Text(size: Theme.SmallestTextSize).Says(Sample),
        Hint().Says(Sample),
    ];

    private static IEnumerable<Component> Pictures() =>
    [
        Frames.Backdrop(),
        Icon(Icons.Materia, 32),
        Icon(Icons.Spinner, 96).Colored(Theme.Mint),
        Icon(Icons.Spinner, 64).Spinning(degreesPerSecond: 90),
        Plate(Faces.Card).Size(324).Masked(Theme.CornerRadius).With(Picture(Icons.Spinner).Shining()),
        New("Pattern", new Image { Sprite = Icons.Spinner, Mode = ImageMode.Tile, Color = Theme.Sky }).Size(200),
    ];

    // A popup's layer: the blurred menu behind a shade, and a window on them.
    private static IEnumerable<Component> Layer() =>
    [
        New(nameof(Blur), new Blur()),
        Plate(Faces.Flat(Color.White)).Colored(Theme.Deep.WithAlpha(0.6f)),
        Plate(Faces.Window).Size(720, 548),
    ];
}
