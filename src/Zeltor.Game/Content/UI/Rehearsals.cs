using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The kinds of drawing that the launch view and the menu are made of, in miniature and never on the screen. Painted
/// behind the splash, they spare the first frames of the launch view and of the menu the GPU's set-up of each kind.
/// </summary>
public static class Rehearsals
{
    private const string Sample = "Zeltor 0123456789 %";

    private static readonly PanelStyle[] Looks =
    [
        Faces.Card, Faces.Selected, Faces.Window, Faces.Well, Faces.Pill, Faces.OverArena, Faces.Primary,
        Faces.Secondary, Faces.Event, Faces.Danger, Faces.Mint, Faces.Disabled, Faces.Bead(Faces.Primary),
        Faces.Glow(Color.White), Faces.Flat(Color.White), Faces.Flat(Color.White, Theme.CornerRadius),
    ];

    // Sizes of the menu's tiles, buttons, knobs and panels: the GPU draws a small rounded corner otherwise than a
    // large one.
    private static readonly Vector2[] Sizes = [new(56, 56), new(140, 124), new(336, 92), new(560, 200)];

    /// <summary>One canvas for each group of kinds: each is painted in a frame of its own.</summary>
    public static IEnumerable<Node> Build() =>
    [
        .. Looks.Select(look => Rehearsal(nameof(Looks), Plates(look))),
        Rehearsal("Texts", Texts()),
        Rehearsal("Pictures", Pictures()),
        Rehearsal("Layer", Layer()),
    ];

    private static Node Rehearsal(string name, IEnumerable<Component> samples)
    {
        var root = new Node(name);
        root.Add(UIRect.Stretched());
        root.Add(new Canvas { IsRehearsal = true });
        return root.With(samples);
    }

    private static IEnumerable<Component> Plates(PanelStyle look) =>
        Sizes.Select(size => Plate(look).Size(size.X, size.Y));

    private static IEnumerable<Component> Texts() =>
    [
        Title().Says(Sample),
        Caption().Says(Sample),
        Caption(size: Theme.SmallestTextSize).Says(Sample).Colored(Theme.GoldInk),
        Text().Width(400).Says(Sample),
        Hint().Width(400).Says(Sample),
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
