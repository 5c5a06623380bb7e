using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The stage and the clip of a popup that gives one piece of news its moment: an emblem arrives under a headline,
/// the details follow, and the button lights up last, so that a hasty click cannot skip the news. Its place is held
/// in view from the emblem's landing, dimmed and deaf to presses, so that nobody reads the news and looks for a way on.
/// </summary>
public sealed class Ceremony
{
    /// <summary>Dark and plain: the ceremony brings its own light, behind the emblem.</summary>
    public static readonly UILayerBackgroundConfig Background =
        Backgrounds.Blurred with { FaderColor = Theme.Deep.WithAlpha(0.88f) };

    private const float EmblemSize = 240;
    private const float EmblemY = 116;

    // Seconds into the clip.
    private const float SoundTime = 0.1f;
    private const float LandingTime = 0.35f;
    private const float ButtonTime = 0.9f;

    /// <summary>How much of the button shows while it holds its place.</summary>
    private const float HeldAlpha = 0.35f;

    private readonly AnimationClip _clip = new(nameof(Ceremony));
    private readonly Node _root;

    private Ceremony(Node root, IReadOnlyList<Graphic> lights)
    {
        _root = root;
        Lights = lights;
        root.With(Box(lights).Size(0).At(Anchor.Center, 0, EmblemY).Group(out var group));
        _clip.Track(Curve.Smooth((0.15f, 0), (LandingTime + 0.2f, 1)), alpha => group.Alpha = alpha);
    }

    /// <summary>The glow and the rays behind the emblem, which may be given another colour.</summary>
    public IReadOnlyList<Graphic> Lights { get; }

    /// <summary>Good news: the emblem bursts in among rays and confetti.</summary>
    public static Ceremony Triumph(Node root, string headlineKey, Component emblem)
    {
        var ceremony = new Ceremony(root,
        [
            Particle("rays", 900).Colored(Theme.Gold.WithAlpha(0.3f)).Spinning(10),
            Particle("rays", 620).Colored(Theme.Gold.WithAlpha(0.22f)).Spinning(-16),
            Glow(Theme.Gold.WithAlpha(0.45f), 520),
        ]);
        ceremony.AddRing();
        ceremony.AddConfetti();
        ceremony.AddEmblem(emblem, Curve.Smooth((0, 0.1f), (LandingTime, 1.3f), (0.55f, 0.94f), (0.7f, 1)));
        ceremony.AddHeadline(headlineKey, Theme.Gold);
        return ceremony;
    }

    /// <summary>Bad news: the emblem settles quietly.</summary>
    public static Ceremony Setback(Node root, string headlineKey, Component emblem)
    {
        var ceremony = new Ceremony(root, [Glow(Theme.Sky.WithAlpha(0.3f), 480)]);
        ceremony.AddEmblem(emblem, Curve.Smooth((0, 1.25f), (0.7f, 1)));
        ceremony.AddHeadline(headlineKey, Theme.Text);
        return ceremony;
    }

    /// <summary>Adds what follows the emblem, each a little after the one above it.</summary>
    public Ceremony Details(params IReadOnlyList<Component> details)
    {
        _root.With(Column(gap: 12).Size(640, 244).At(Anchor.Center, 0, -126).With(details));
        for (var i = 0; i < details.Count; i++)
        {
            PopIn(details[i], LandingTime + 0.1f + (0.18f * i));
        }

        return this;
    }

    /// <summary>Adds the button, and the animator that plays the whole.</summary>
    public ZeltorButton CloseButton(string key)
    {
        var button = Buttons.Primary(key).Named("Continue").Width(280).And(new KeyShortcut(Key.Escape));
        _root.With(button.At(Anchor.Center, 0, -296).Group(out var group));
        _clip.Track(
            Curve.Smooth((0.15f, 0), (LandingTime, HeldAlpha), (ButtonTime, HeldAlpha), (ButtonTime + 0.2f, 1)),
            alpha => (group.Alpha, group.BlocksInput) = (alpha, alpha >= 1));
        _root.Add(new Animator { UsesRealTime = true }.Add(_clip));
        return button;
    }

    public void Sound(Action playSound) => _clip.Event(SoundTime, playSound);

    private static Image Particle(string name, float size) => Icon(new Sprite($"particles/{name}"), size);

    private void AddEmblem(Component emblem, Curve scale)
    {
        _root.With(Box(emblem).Size(EmblemSize).At(Anchor.Center, 0, EmblemY).Group(out var group));
        _clip.Track(scale, value => group.Node.LocalScale = new Vector2(value))
            .Track(Curve.Linear((0, 0), (0.2f, 1)), alpha => group.Alpha = alpha);
    }

    private void AddHeadline(string key, Color color)
    {
        _root.With(Caption(key, 56).Colored(color).Outlined().At(Anchor.Center, 0, 288).Ref(out var headline));
        PopIn(headline, LandingTime - 0.15f);
    }

    private void AddRing()
    {
        const float End = LandingTime + 0.55f;
        var face = Faces.Flat(Color.Clear, PanelStyle.Round) with { Rim = Theme.Text, RimWidth = 4 };
        _root.With(Plate(face).Size(EmblemSize).At(Anchor.Center, 0, EmblemY).Ref(out var ring));
        _clip.Track(Curve.Linear((LandingTime, 1), (End, 3.4f)), scale => ring.Node.LocalScale = new Vector2(scale))
            .Track(Curve.Linear((LandingTime, 0), (LandingTime, 0.7f), (End, 0)), alpha => ring.Alpha = alpha);
    }

    private void AddConfetti()
    {
        _root.With(Confetti.Burst(count: 56, playsOnEnable: false).At(Anchor.Center, 0, EmblemY).Ref(out var burst));
        _clip.Event(LandingTime, burst.Play);
    }

    private void PopIn(Component widget, float time)
    {
        widget.Group(out var group);
        var scale = Curve.Smooth((time, 0.6f), (time + 0.18f, 1.08f), (time + 0.3f, 1));
        _clip.Track(scale, value => widget.Node.LocalScale = new Vector2(value))
            .Track(Curve.Linear((time, 0), (time + 0.15f, 1)), alpha => group.Alpha = alpha);
    }
}
