/*
 * Builds the node trees that lie behind and around the screens. Each template holds a function
 * that fills a root node, and the properties make a new template at each read. Backgrounds take
 * one of two paths: Plain gives a single shade, while Decorated adds a blur, a gradient and a set
 * of decors that a screen's config switches on one by one.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The layers' backgrounds, the busy screen and the main canvas.</summary>
public static class LayerTemplates
{
    // A request that is answered at once blocks the screen without flashing it.
    private const float BusyDelay = 0.25f;

    /// <summary>It lets pointers through, because the stick lies below it.</summary>
    public static Template MainBackground => new("MainBackground", root => Decorated(root, Frames.Backdrop()));

    /// <summary>
    /// Differs from the main background in its fader: a shade that blocks pointers, so that what
    /// lies below a popup cannot be pressed.
    /// </summary>
    public static Template PopupBackground => new("PopupBackground", root =>
    {
        Decorated(root, Shade());
        root.Rect().Entering(startScale: 1);
    });

    public static Template DialogBackground => new("DialogBackground", root => Plain(root, delay: 0));

    /// <summary>
    /// Shares its delay with the window in HoldOnScreen, so that shade and window appear together;
    /// a change to one delay alone would part them.
    /// </summary>
    public static Template HoldOnBackground => new("HoldOnBackground", root => Plain(root, BusyDelay));

    /// <summary>
    /// Six containers, each with a sort order of its own. Go by the sort order and not by the
    /// node's name: "Screens" lies at Loading, and "Popups" at Notice.
    /// </summary>
    public static Template MainCanvas => new("UI", root => root.Rect().And(new MainCanvas
    {
        JoystickContainerTransform = root.AddChild("Joystick").OnScreen(SortOrder.Joystick),
        MenuHudViewContainerTransform = root.AddChild("MenuHud").OnScreen(SortOrder.MenuHud),
        AnimatingTutorialContainerTransform = root.AddChild("Tutorial").OnScreen(SortOrder.TutorialShade),
        ScreenViewContainerTransform = root.AddChild("Screens").OnScreen(SortOrder.Loading),
        FaderContainerTransform = root.AddChild("Fader").OnScreen(SortOrder.Fader),
        PopupViewContainerTransform = root.AddChild("Popups").OnScreen(SortOrder.Notice),
    }).And(new DragThresholdModifier()).And(new PressSettleModifier()));

    public static void HoldOnScreen(Node root)
    {
        root.With(Plate(Faces.Window).AsColumn(padding: 32).Fit().Entering(delay: BusyDelay).With(
            Spinner(72),
            Text().Width(280).Ref(out var message)));
        // The label is set by Ref while the window above is built, so the view can only be made
        // after it.
        root.Add(new HoldOnScreen { MessageLabel = message });
        root.Add(new HoldOnScreenController());
    }

    /// <summary>Faint particles that rise through their slot, or sink at a negative speed.</summary>
    public static UIRect Drift(string name, float speed)
    {
        float[] sizes = [10, 20, 30, 15, 25, 10, 20, 12, 15, 25, 10, 20, 30, 15];
        // The query is lazy: each enumeration of it makes fourteen new particles, one for each
        // size.
        var motes = sizes.Select(size => Particle(name, size).Colored(Theme.Sky.WithAlpha(0.2f)));
        return Box(motes).And(new DriftingMotes { Speed = speed });
    }

    private static Panel Shade() => Plate(Faces.Flat(Color.White)).Named(nameof(Shade)).Blocking();

    /// <summary>
    /// For layers without decor. The shade is made first, because the background component needs it
    /// as its fader.
    /// </summary>
    private static void Plain(Node root, float delay)
    {
        root.OnScreen(sortOrder: 0).With(Shade().Entering(startScale: 1, delay).Ref(out var shade));
        root.Add(new UILayerBackground { Fader = shade });
    }

    private static void Decorated(Node root, Graphic fader)
    {
        var faint = Theme.Sky.WithAlpha(0.07f);
        var gradient = Plate(new PanelStyle(Color.White.WithAlpha(0), Color.White.WithAlpha(0.25f)));
        // Each decor is paired with the config flag that it depends on. With Backgrounds.Menu, for
        // example, the bubbles' test gives true and the gold glow's gives false; Celebration turns
        // on both the rays and that glow.
        BackgroundDecor[] decors =
        [
            new(gradient.Node, config => config.EnableGradientFadeDecor),
            new(Glow(Theme.Sky.WithAlpha(0.25f), 1100).Node, config => config.EnableGlowDecor),
            new(Glow(Theme.Mint.WithAlpha(0.25f), 640).Node, config => config.EnableCircleGlowDecor),
            new(Particle("ring", 720).Colored(faint).Node, config => config.EnableCircleDecor),
            new(Pattern("dot", faint, Vector2.Zero).Node, config => config.EnableSpotsDecor),
            new(Pattern("shard", faint, new(0.2f, 0)).Height(128).Node, config => config.EnableSquareHorizontalPattern),
            new(Plate(Faces.Flat(faint)).Height(280).Node, config => config.EnableHorizontalStripeLine),
            new(Drift("bubble", speed: 16).Node, config => config.EnableSquareParticles),
            new(Drift("star", speed: -28).Node, config => config.EnableNewYearDecor),
            new(Rays().Node, config => config.EnableAnimatedFlare),
            new(Glow(Theme.Gold.WithAlpha(0.22f), 620).Node, config => config.EnableCircleFlare),
        ];
        // The order of the children counts: the blur goes behind the fader, and the decors are
        // added after both, in the order of the array.
        root.OnScreen(sortOrder: 0).With(New(nameof(Blur), new Blur()).Ref(out var blur), fader);
        Array.ForEach(decors, decor => root.AddChild(decor.Node));
        // The gradient serves twice, as FaderGradient and as the first decor, and both refer to
        // the same panel.
        root.Add(new UIBluredLayerBackground
        {
            Fader = fader,
            FaderGradient = gradient,
            BlurImage = blur,
            Decors = decors,
        });
    }

    private static Image Particle(string name, float size) => Icon(new Sprite($"particles/{name}"), size);

    private static Image Rays() => Particle("rays", 860).Colored(Theme.Gold.WithAlpha(0.2f)).Spinning(8);

    /// <summary>
    /// A zero speed leaves the pattern still, as for the dots. The shards get 0.2 tiles a second
    /// sideways, which is one whole tile in five seconds.
    /// </summary>
    private static Image Pattern(string name, Color color, Vector2 tilesPerSecond) =>
        New(name, new Image { Sprite = new Sprite($"particles/{name}"), Mode = ImageMode.Tile, Color = color })
            .And(new RawImageAnimation { Velocity = tilesPerSecond });
}
