using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Keeps the guides and the invitation to go on clear of what the overlay's step is about (its
/// <see cref="MetaTutorialView.Focus"/> and <see cref="MetaTutorialView.ArenaFocus"/>), and the invitation, where it
/// can, clear of anything else that the screen shows, by the rule of <see cref="GuidePlacement"/>. A guide whose home
/// covers the focus first narrows its bubble, a step at a time, and moves only where that is not enough; where no
/// place is clear at its size, it shrinks, its words set larger within it so that they read no smaller than
/// <see cref="SmallestTextSize"/>. A guide in view glides to its new place, so that a step that hands the guide over
/// moves it while the bubble changes; an unseen one, or one on a window that has just changed its size, jumps.
/// </summary>
public sealed class TutorialGuidancePlacer : Component
{
    private const float GlideSharpness = 14;
    private const float SafeMargin = 16;
    private const float NarrowingStep = 30;
    private const float NarrowestBubble = 320;

    /// <summary>How far, in UI units, something of the arena moves before the guide is placed anew.</summary>
    private const float ArenaGrid = 24;

    /// <summary>The least opacity at which a word or picture of the screen counts as shown.</summary>
    private const float Visible = 0.05f;

    /// <summary>How much wider than its own a shrunk guide's bubble may grow, to take fewer lines.</summary>
    private const float WidestBubbleShare = 1.6f;

    /// <summary>The sizes that a guide tries, from its own down, where no place is clear at the one before.</summary>
    private static readonly float[] Sizes = [1f, 0.85f, 0.72f, 0.62f, 0.5f];

    /// <summary>Each size below the band along the top and then in it, or every size below it first.</summary>
    private static readonly (float Size, int Pass)[] TopFirst =
        [.. Sizes.SelectMany(size => new[] { (size, 0), (size, 1) })];

    private static readonly (float Size, int Pass)[] ShrinkingFirst =
        [.. Sizes.Select(size => (size, 0)), .. Sizes.Select(size => (size, 1))];

    /// <summary>The least size of the guide's words on the screen's layout, however small the guide.</summary>
    public const float SmallestTextSize = 16;

    /// <summary>How long after a change of the window's size the guides jump, while the screen settles.</summary>
    private const float SettleSeconds = 0.25f;

    private readonly List<Rect> _targets = [];
    private readonly List<Rect> _obstacles = [];
    private readonly List<Rect> _shown = [];
    private readonly Rect[] _parts = new Rect[2];
    private Placed[] _placed = [];
    private Vector2 _lineHome;
    private Vector2 _viewport;
    private float _resizedAt = float.NegativeInfinity;
    private Vector2 _lineOffset;
    private int? _lineKey;

    public required MetaTutorialView View { get; init; }

    public required IReadOnlyList<GuideParts> Guides { get; init; }

    public required UIRect ContinueLine { get; init; }

    /// <summary>The band along the top of the screen that a guide moves into only when nothing else is clear.</summary>
    public float TopReserve { get; init; }

    /// <summary>
    /// Whether a guide shrinks as far as it may before it takes the band along the top, on a screen whose band holds
    /// the only room left for the invitation to go on.
    /// </summary>
    public bool ShrinksBeforeTop { get; init; }

    protected override void OnWake()
    {
        _placed = new Placed[Guides.Count];
        for (var i = 0; i < Guides.Count; i++)
        {
            var guide = Guides[i];
            var width = guide.Bubble.Width;
            var text = guide.Tip.TextLabel.FontSize;
            _placed[i] = new Placed(guide.Tip.Node.LocalPosition, width, text, default, width, 1, default, default, 0);
        }

        _lineHome = ContinueLine.Node.LocalPosition;
    }

    protected override void OnLateUpdate()
    {
        var viewport = Engine.UI.Viewport;
        var isResized = viewport.Size != _viewport;
        _viewport = viewport.Size;
        if (isResized)
        {
            _resizedAt = Clock.UnscaledTime;
        }

        var isSettling = Clock.UnscaledTime - _resizedAt < SettleSeconds;
        var safe = viewport.Inflated(-SafeMargin);
        var key = CollectTargets();
        _obstacles.Clear();
        _obstacles.AddRange(_targets);
        for (var i = 0; i < Guides.Count; i++)
        {
            var guide = Guides[i];
            var placed = _placed[i];
            var guideKey = HashCode.Combine(key, viewport.Size, guide.Tip.TextLabel.Text);
            if (guideKey != placed.Key || isResized)
            {
                placed = Place(guide, placed, safe, guideKey);
                _placed[i] = placed;
            }

            Dress(guide, placed);
            var isSeen = guide.Tip.Node.IsActiveInScene && guide.Tip.MainCanvasGroup.Alpha > 0;
            var glides = isSeen && !isSettling;
            Move(guide.Tip.Node, placed.Home + placed.Offset, glides);
            var scale = glides
                ? Scalar.Lerp(guide.Tip.Node.LocalScale.X, placed.Scale, Glide(Clock.UnscaledDeltaTime))
                : placed.Scale;
            guide.Tip.Node.LocalScale = new Vector2(scale);
            if (isSeen)
            {
                _obstacles.Add(placed.Figure);
                _obstacles.Add(placed.Bubble);
            }
        }

        // The invitation shows only once the guide has said its piece, and no more moves then than with the window.
        // What the screen shows is gathered only when the place is sought again, as it takes a walk over the screen.
        var isLineDue = View.MetaTutorialContinueFaderView is { } line
            && (line.IsShowPending || line.MainCanvasGroup.Alpha > 0);
        var lineKey = HashCode.Combine(ObstaclesKey(), viewport.Size, isLineDue);
        if (lineKey != _lineKey)
        {
            _lineKey = lineKey;
            CollectShown();
            var lineShift = ContinueLine.Node.LocalPosition - _lineHome;
            _lineOffset = GuidePlacement.PlaceLine(
                Shifted(WorldRect(ContinueLine), -lineShift),
                safe,
                CollectionsMarshal.AsSpan(_obstacles),
                CollectionsMarshal.AsSpan(_shown));
        }

        ContinueLine.Node.LocalPosition = _lineHome + _lineOffset;
    }

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    // The bubble's widths to try, from its own down and then, for a shrunk guide, wider than its own; none after.
    private static float WidthAt(float full, int step, bool widens)
    {
        var narrower = (int)((full - NarrowestBubble) / NarrowingStep) + 1;
        var width = step < narrower ? full - (step * NarrowingStep) : full + ((step - narrower + 1) * NarrowingStep);
        return step < narrower || (widens && width <= full * WidestBubbleShare) ? width : 0;
    }

    private static float Glide(float seconds) => 1 - MathF.Exp(-GlideSharpness * seconds);

    // The rectangle as laid out, leaving out the scale that the guide's animations give it.
    private static Rect WorldRect(UIRect rect)
    {
        var at = rect.Node.Position;
        var local = rect.LocalRect;
        return new Rect(at + local.Min, at + local.Max);
    }

    // A part of a guide as laid out at its own size, from where the guide's node stands.
    private static Rect RelativeRect(UIRect rect, Node root)
    {
        var at = (rect.Node.Position - root.Position) / root.LocalScale.X;
        var local = rect.LocalRect;
        return new Rect(at + local.Min, at + local.Max);
    }

    private static Rect Scaled(Rect relative, Vector2 at, float scale) =>
        new(at + (relative.Min * scale), at + (relative.Max * scale));

    // Words in a shrunk guide are set larger, so that on the screen they keep to the least size.
    private static float TextSizeAt(Placed placed, float scale) =>
        MathF.Max(placed.FullTextSize, SmallestTextSize / scale);

    private static void Dress(GuideParts guide, Placed placed)
    {
        if (MathF.Abs(guide.Bubble.Width - placed.Width) > 0.5f)
        {
            guide.Bubble.Width = placed.Width;
        }

        var text = TextSizeAt(placed, placed.Scale);
        if (MathF.Abs(guide.Tip.TextLabel.FontSize - text) > 0.01f)
        {
            guide.Tip.TextLabel.FontSize = text;
        }
    }

    // Rather than move, the guide first narrows its bubble where it stands. Then it tries each place with the bubble
    // at full width and narrower after, each with its text's height: first below the band along the top, and only
    // then in it. Where none is clear, it tries them again a size smaller, its bubble then also wider than its own;
    // or, where it shrinks before it takes the band, it tries every size below the band first.
    private Placed Place(GuideParts guide, Placed placed, Rect safe, int key)
    {
        var isLeft = guide.Tip == View.LeftSideGuideTutorialTipView;
        var root = guide.Tip.Node;
        var at = root.Position - (root.LocalPosition - placed.Home);
        var figure = RelativeRect(guide.Figure, root);
        var bubble = RelativeRect(guide.Bubble, root);
        var measure = guide.Bubble.Node.Find<IMeasurable>();
        var targets = CollectionsMarshal.AsSpan(_targets);
        var belowTop = new Rect(safe.Min, new Vector2(safe.Max.X, safe.Max.Y - TopReserve));
        var scale = 1f;
        for (var width = placed.FullWidth; width >= NarrowestBubble; width -= NarrowingStep)
        {
            SetBubble(width);
            // A bubble narrowed where it stands keeps the whole gap, so that it never seems to lean on the target.
            if (GuidePlacement.Covered(_parts, Vector2.Zero, targets, GuidePlacement.Gap) == 0)
            {
                return Chosen(width, Vector2.Zero);
            }
        }

        var best = Chosen(placed.FullWidth, Vector2.Zero);
        var least = float.MaxValue;
        foreach (var (size, pass) in ShrinksBeforeTop ? ShrinkingFirst : TopFirst)
        {
            if (least == 0)
            {
                break;
            }

            scale = size;
            guide.Tip.TextLabel.FontSize = TextSizeAt(placed, scale);
            var area = pass == 0 ? belowTop : safe;
            for (var step = 0; least > 0 && WidthAt(placed.FullWidth, step, size < 1) is var width and > 0; step++)
            {
                SetBubble(width);
                var (offset, covered) = GuidePlacement.PlaceGuide(_parts, area, targets, isLeft);
                if (covered < least)
                {
                    least = covered;
                    best = Chosen(width, offset);
                }
            }
        }

        guide.Tip.TextLabel.FontSize = TextSizeAt(placed, best.Scale);
        return best;

        void SetBubble(float width)
        {
            guide.Tip.TextLabel.FontSize = TextSizeAt(placed, scale);
            var height = measure?.PreferredHeight(width) ?? bubble.Height;
            var edge = isLeft ? bubble.Min.X : bubble.Max.X - width;
            var shaped = new Rect(new Vector2(edge, bubble.Max.Y - height), new Vector2(edge + width, bubble.Max.Y));
            _parts[0] = Scaled(figure, at, scale);
            _parts[1] = Scaled(shaped, at, scale);
        }

        Placed Chosen(float width, Vector2 offset)
        {
            SetBubble(width);
            return placed with
            {
                Key = key,
                Width = width,
                Scale = scale,
                Offset = offset,
                Figure = Shifted(_parts[0], offset),
                Bubble = Shifted(_parts[1], offset),
            };
        }
    }

    // Gathers the focus in UI space, and returns a key that changes whenever any of it does.
    private int CollectTargets()
    {
        _targets.Clear();
        var ui = Engine.UI;
        var key = 17;
        var focus = View.Focus;
        for (var i = 0; i < focus.Count; i++)
        {
            if (View.Locate(focus[i]) is { IsActiveInScene: true } node)
            {
                var screen = ui.ScreenRect(node);
                var (a, b) = (ui.FromScreen(screen.Min), ui.FromScreen(screen.Max));
                var rect = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
                _targets.Add(rect);
                key = HashCode.Combine(key, rect);
            }
        }

        var arena = View.ArenaFocus;
        if (arena.Count == 0 || Engine.Renderer.MainCamera is not { } camera)
        {
            return key;
        }

        for (var i = 0; i < arena.Count; i++)
        {
            if (arena[i]() is { } world)
            {
                var a = ui.FromScreen(camera.WorldToScreen(world.Min));
                var b = ui.FromScreen(camera.WorldToScreen(world.Max));
                var rect = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
                _targets.Add(rect);

                // The arena moves under the camera every frame: the guide is placed anew only once it has moved on.
                key = HashCode.Combine(key, Vector2.Round(rect.Min / ArenaGrid), Vector2.Round(rect.Max / ArenaGrid));
            }
        }

        return key;
    }

    private int ObstaclesKey()
    {
        var key = _obstacles.Count;
        foreach (var obstacle in _obstacles)
        {
            key = HashCode.Combine(key, obstacle);
        }

        return key;
    }

    // The screen's own words, pictures and panels in UI space, leaving out the overlay's, those of a screen below,
    // and what fills much of the screen both ways, such as a backdrop, across which nothing could stand clear.
    private void CollectShown()
    {
        _shown.Clear();
        var ui = Engine.UI;
        var half = ui.Viewport.Size * 0.5f;
        var screen = View.Node.Parent!;
        foreach (var graphic in ui.VisibleGraphics())
        {
            var isContent = graphic switch
            {
                Label label => label.PlainText.Length > 0,
                Image image => image.Sprite is not null,
                Panel => true,
                _ => false,
            };
            var isScreens = graphic.Node.IsUnder(screen) && !graphic.Node.IsUnder(View.Node);
            if (!isContent || !isScreens || graphic.Color.A < Visible)
            {
                continue;
            }

            var pixels = ui.ScreenRect(graphic.Node);
            var (a, b) = (ui.FromScreen(pixels.Min), ui.FromScreen(pixels.Max));
            var rect = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
            if (rect.Width < half.X || rect.Height < half.Y)
            {
                _shown.Add(rect);
            }
        }
    }

    private void Move(Node node, Vector2 to, bool glides)
    {
        var from = node.LocalPosition;
        node.LocalPosition = glides ? Vector2.Lerp(from, to, Glide(Clock.UnscaledDeltaTime)) : to;
    }

    /// <summary>One guide: its view, whose node moves, and the figure and the bubble that must stay clear.</summary>
    public sealed record GuideParts(GuideTutorialTipView Tip, UIRect Figure, UIRect Bubble);

    /// <summary>
    /// Where a guide was last placed, and for what: its home, its bubble's own width and words' size, its move, its
    /// bubble's width and its size there, and where its figure and bubble then stand.
    /// </summary>
    private readonly record struct Placed(
        Vector2 Home,
        float FullWidth,
        float FullTextSize,
        Vector2 Offset,
        float Width,
        float Scale,
        Rect Figure,
        Rect Bubble,
        int Key);
}
