using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Keeps the guides, the arrows that point at what a step is about and the invitation to go on off what the player
/// reads, by the rule of <see cref="GuidePlacement"/>: first off what the overlay's step is about (its
/// <see cref="MetaTutorialView.Focus"/> and <see cref="MetaTutorialView.ArenaFocus"/>), then off each
/// <see cref="ReadingRank"/> in turn. A guide whose home covers anything first narrows its bubble, a step at a time,
/// and moves only where that is not enough; where no place leaves clear everything down to the player's own
/// parts at its size, it shrinks, its words set larger within it so that they read no smaller than
/// <see cref="SmallestTextSize"/>, before it covers them. A guide is placed anew only when its step, its words or the
/// window change, or what it keeps off moves. A guide in view glides to its new place, so that a step that hands the
/// guide over moves it while the bubble changes; an unseen one, or one on a window that has just changed its size,
/// jumps.
/// </summary>
public sealed class TutorialGuidancePlacer : Component
{
    private const float GlideSharpness = 14;
    private const float SafeMargin = 16;
    private const float NarrowingStep = 30;
    private const float NarrowestBubble = 320;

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

    /// <summary>
    /// How often, in real seconds, what the screen shows is gathered again while the step stays, as it takes a walk
    /// over the screen; a step, its words or the window changing gather it at once, and a window that settles after a
    /// change of its size every frame.
    /// </summary>
    private const float ReadSeconds = 0.2f;

    private readonly TutorialFocusGatherer _focus = new();
    private readonly TutorialScreenReader _screen = new();
    private readonly TutorialArrowPlacer _arrows = new();
    private readonly TutorialContinueLinePlacer _line = new();
    private readonly List<Ranked> _read = [];
    private float _readAt = float.NegativeInfinity;
    private int _readKey;
    private int _gatheredFor;
    private readonly Rect[] _parts = new Rect[2];
    private Placed[] _placed = [];
    private Vector2 _viewport;
    private float _resizedAt = float.NegativeInfinity;
    private bool _isIdle;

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

        _line.Wake(ContinueLine);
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

        if (!IsAnythingDue())
        {
            _isIdle = true;
            return;
        }

        // What comes after nothing showed jumps to its place, as if it had been placed while unseen.
        var isSettling = Clock.UnscaledTime - _resizedAt < SettleSeconds || _isIdle;
        _isIdle = false;
        var safe = viewport.Inflated(-SafeMargin);
        var key = _focus.CollectTargets(Engine, View);
        var gatherKey = HashCode.Combine(key, viewport.Size, Guides[0].Tip.TextLabel.Text, Guides[^1].Tip.TextLabel.Text);
        if (gatherKey != _gatheredFor || isSettling || Clock.UnscaledTime - _readAt >= ReadSeconds)
        {
            _gatheredFor = gatherKey;
            _readAt = Clock.UnscaledTime;
            _readKey = _screen.CollectScreen(Engine, View);
        }

        key = HashCode.Combine(key, _readKey);
        _read.Clear();
        var targets = _focus.Targets;
        foreach (var target in targets)
        {
            _read.Add(target);
        }

        _arrows.PlaceArrows(Engine.UI, View, safe, targets, _screen, _read);
        var guideKey = HashCode.Combine(key, ObstaclesKey());

        // Pictures and panels are the invitation's to mind only; the guide stands over them as a speaker would.
        var words = _read.Count;
        foreach (var part in _screen.Parts)
        {
            if (part.Rank < ReadingRank.Picture)
            {
                _read.Add(part);
            }
        }

        for (var i = 0; i < Guides.Count; i++)
        {
            var guide = Guides[i];
            var placed = _placed[i];
            var thisKey = HashCode.Combine(guideKey, viewport.Size, guide.Tip.TextLabel.Text);
            if (thisKey != placed.Key || isResized)
            {
                placed = Place(guide, placed, safe, thisKey, CollectionsMarshal.AsSpan(_read));
                _placed[i] = placed;
            }

            var isSeen = guide.Tip.Node.IsActiveInScene && guide.Tip.MainCanvasGroup.Alpha > 0;
            var glides = isSeen && !isSettling;
            Move(guide.Tip.Node, placed.Home + placed.Offset, glides);
            var scale = glides
                ? Scalar.Lerp(guide.Tip.Node.LocalScale.X, placed.Scale, Glide(Clock.UnscaledDeltaTime))
                : placed.Scale;
            guide.Tip.Node.LocalScale = new Vector2(scale);
            Dress(guide, placed, scale);
            if (isSeen)
            {
                _read.Insert(words++, new Ranked(placed.Figure, ReadingRank.Focus));
                _read.Insert(words++, new Ranked(placed.Bubble, ReadingRank.Focus));
            }
        }

        _line.PlaceLine(ContinueLine, IsLineDue(), ObstaclesKey(), _readKey, viewport.Size, safe, _screen.Parts, _read);
    }

    // An overlay that a screen keeps while it shows nothing, as a match's does, reads nothing of the screen: a guide,
    // an arrow or the invitation is placed in the first frame that it shows.
    private bool IsAnythingDue()
    {
        for (var i = 0; i < Guides.Count; i++)
        {
            if (Guides[i].Tip is { Node.IsActiveInScene: true, MainCanvasGroup.Alpha: > 0 })
            {
                return true;
            }
        }

        return IsLineDue() || _arrows.IsAnyShown(View);
    }

    // The invitation shows only once the guide has said its piece, and no more moves then than with the window.
    private bool IsLineDue() => View.MetaTutorialContinueFaderView is { } line
        && (line.IsShowPending || line.MainCanvasGroup.Alpha > 0);

    /// <summary>
    /// Gathers anew what the screen's own parts are to the reader and where they stand, as the placer weighs them,
    /// and gives each with its node: for a look at what the guidance covers.
    /// </summary>
    public IEnumerable<(Node Part, Ranked Read)> ReadScreen() => _screen.ReadScreen(Engine, View);

    internal static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    // The bubble's widths to try, from its own down and then, for a shrunk guide, wider than its own; none after.
    private static float WidthAt(float full, int step, bool widens)
    {
        var narrower = (int)((full - NarrowestBubble) / NarrowingStep) + 1;
        var width = step < narrower ? full - (step * NarrowingStep) : full + ((step - narrower + 1) * NarrowingStep);
        return step < narrower || (widens && width <= full * WidestBubbleShare) ? width : 0;
    }

    private static float Glide(float seconds) => 1 - MathF.Exp(-GlideSharpness * seconds);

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

    // A guide that glides to another size keeps its words at the least size all the way: set for the smaller of the
    // size it has and the size it goes to, they shrink with a growing guide only as it grows.
    private static void Dress(GuideParts guide, Placed placed, float scale)
    {
        if (MathF.Abs(guide.Bubble.Width - placed.Width) > 0.5f)
        {
            guide.Bubble.Width = placed.Width;
        }

        var text = TextSizeAt(placed, MathF.Min(scale, placed.Scale));
        if (MathF.Abs(guide.Tip.TextLabel.FontSize - text) > 0.01f)
        {
            guide.Tip.TextLabel.FontSize = text;
        }
    }

    // Rather than move, the guide first narrows its bubble where it stands. Then it tries each place with the bubble
    // at full width and narrower after, each with its text's height: first below the band along the top, and only
    // then in it. Where none leaves clear the player's own parts and all above them, it tries them again a size
    // smaller, its bubble then also wider than its own; or, where it shrinks before it takes the band, it tries every
    // size below the band first. A smaller size wins only by covering less of those; buttons and words count only
    // between places of one size.
    private Placed Place(GuideParts guide, Placed placed, Rect safe, int key, ReadOnlySpan<Ranked> read)
    {
        var isLeft = guide.Tip == View.LeftSideGuideTutorialTipView;
        var root = guide.Tip.Node;
        var at = root.Position - (root.LocalPosition - placed.Home);
        var figure = RelativeRect(guide.Figure, root);
        var bubble = RelativeRect(guide.Bubble, root);
        var measure = guide.Bubble.Node.Find<IMeasurable>();
        var belowTop = new Rect(safe.Min, new Vector2(safe.Max.X, safe.Max.Y - TopReserve));
        var scale = 1f;
        for (var width = placed.FullWidth; width >= NarrowestBubble; width -= NarrowingStep)
        {
            SetBubble(width);
            // A bubble narrowed where it stands keeps the whole gap, so that it never seems to lean on the target.
            if (GuidePlacement.Covered(_parts, Vector2.Zero, read, GuidePlacement.Gap).IsClear)
            {
                return Chosen(width, Vector2.Zero);
            }
        }

        SetBubble(placed.FullWidth);
        var least = GuidePlacement.Covered(_parts, Vector2.Zero, read);
        var best = Chosen(placed.FullWidth, Vector2.Zero);
        var (tier, bestTier) = (0, 0);
        foreach (var (size, pass) in ShrinksBeforeTop ? ShrinkingFirst : TopFirst)
        {
            tier++;
            if (least.IsClear)
            {
                break;
            }

            // Once the player's own parts and all above them are clear, only the size found may do better.
            if (least.IsClearThrough(ReadingRank.Own) && size < best.Scale)
            {
                continue;
            }

            scale = size;
            guide.Tip.TextLabel.FontSize = TextSizeAt(placed, scale);
            var area = pass == 0 ? belowTop : safe;
            for (var step = 0; !least.IsClear && WidthAt(placed.FullWidth, step, size < 1) is var width and > 0; step++)
            {
                SetBubble(width);
                var (offset, covered) = GuidePlacement.PlaceGuide(_parts, area, read, isLeft);
                var high = covered.CompareTo(least, ReadingRank.Focus, ReadingRank.Own);
                if (high < 0 || (high == 0 && tier == bestTier
                    && covered.CompareTo(least, ReadingRank.Button, ReadingRank.Words) < 0))
                {
                    (least, bestTier) = (covered, tier);
                    best = Chosen(width, offset);
                }
            }
        }

        guide.Tip.TextLabel.FontSize = TextSizeAt(placed, best.Scale);
        return best with { Covered = least };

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

    private int ObstaclesKey()
    {
        var key = _read.Count;
        foreach (var part in _read)
        {
            key = HashCode.Combine(key, part);
        }

        return key;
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
        int Key)
    {
        /// <summary>What the guide covers there.</summary>
        public Coverage Covered { get; init; }
    }
}
