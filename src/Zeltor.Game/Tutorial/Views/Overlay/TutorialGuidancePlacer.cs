using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Keeps the guides and the invitation to go on clear of what the overlay's step is about (its
/// <see cref="MetaTutorialView.Focus"/>), by the rule of <see cref="GuidePlacement"/>. A guide whose home covers the
/// focus first narrows its bubble, a step at a time, and moves only where that is not enough. A guide in view glides to
/// its new place, so that a step that hands the guide over moves it while the bubble changes; an unseen one, or one on
/// a window that has just changed its size, jumps.
/// </summary>
public sealed class TutorialGuidancePlacer : Component
{
    private const float GlideSharpness = 14;
    private const float SafeMargin = 16;
    private const float NarrowingStep = 30;
    private const float NarrowestBubble = 320;

    /// <summary>How long after a change of the window's size the guides jump, while the screen settles.</summary>
    private const float SettleSeconds = 0.25f;

    private readonly List<Rect> _targets = [];
    private readonly List<Rect> _obstacles = [];
    private readonly Rect[] _parts = new Rect[2];
    private Placed[] _placed = [];
    private Vector2 _lineHome;
    private Vector2 _viewport;
    private float _resizedAt = float.NegativeInfinity;

    public required MetaTutorialView View { get; init; }

    public required IReadOnlyList<GuideParts> Guides { get; init; }

    public required UIRect ContinueLine { get; init; }

    /// <summary>The band along the top of the screen that a guide moves into only when nothing else is clear.</summary>
    public float TopReserve { get; init; }

    protected override void OnWake()
    {
        _placed = new Placed[Guides.Count];
        for (var i = 0; i < Guides.Count; i++)
        {
            var guide = Guides[i];
            var width = guide.Bubble.Width;
            _placed[i] = new Placed(guide.Tip.Node.LocalPosition, width, default, width, 0);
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

            if (MathF.Abs(guide.Bubble.Width - placed.Width) > 0.5f)
            {
                guide.Bubble.Width = placed.Width;
            }

            var isSeen = guide.Tip.Node.IsActiveInScene && guide.Tip.MainCanvasGroup.Alpha > 0;
            var shift = guide.Tip.Node.LocalPosition - placed.Home;
            Move(guide.Tip.Node, placed.Home + placed.Offset, isSeen && !isSettling);
            if (isSeen)
            {
                var moved = placed.Offset - shift;
                _obstacles.Add(Shifted(WorldRect(guide.Figure), moved));
                _obstacles.Add(Shifted(WorldRect(guide.Bubble), moved));
            }
        }

        var lineShift = ContinueLine.Node.LocalPosition - _lineHome;
        var lineOffset = GuidePlacement.PlaceLine(
            Shifted(WorldRect(ContinueLine), -lineShift), safe, CollectionsMarshal.AsSpan(_obstacles));
        // The invitation shows only once the guide has said its piece, and no more moves then than with the window.
        ContinueLine.Node.LocalPosition = _lineHome + lineOffset;
    }

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    // The rectangle as laid out, leaving out the scale that the guide's animations give it.
    private static Rect WorldRect(UIRect rect)
    {
        var at = rect.Node.Position;
        var local = rect.LocalRect;
        return new Rect(at + local.Min, at + local.Max);
    }

    // Rather than move, the guide first narrows its bubble where it stands. Then it tries each place with the bubble
    // at full width and narrower after, each with its text's height: first below the band along the top, and only
    // then in it.
    private Placed Place(GuideParts guide, Placed placed, Rect safe, int key)
    {
        var isLeft = guide.Tip == View.LeftSideGuideTutorialTipView;
        var shift = guide.Tip.Node.LocalPosition - placed.Home;
        var bubble = Shifted(WorldRect(guide.Bubble), -shift);
        var measure = guide.Bubble.Node.Find<IMeasurable>();
        _parts[0] = Shifted(WorldRect(guide.Figure), -shift);
        var targets = CollectionsMarshal.AsSpan(_targets);
        var belowTop = new Rect(safe.Min, new Vector2(safe.Max.X, safe.Max.Y - TopReserve));
        for (var width = placed.FullWidth; width >= NarrowestBubble; width -= NarrowingStep)
        {
            SetBubble(width);
            // A bubble narrowed where it stands keeps the whole gap, so that it never seems to lean on the target.
            if (GuidePlacement.Covered(_parts, Vector2.Zero, targets, GuidePlacement.Gap) == 0)
            {
                return placed with { Key = key, Width = width, Offset = Vector2.Zero };
            }
        }

        var best = placed with { Key = key, Width = placed.FullWidth, Offset = Vector2.Zero };
        var least = float.MaxValue;
        for (var pass = 0; pass < 2 && least > 0; pass++)
        {
            var area = pass == 0 ? belowTop : safe;
            for (var width = placed.FullWidth; width >= NarrowestBubble && least > 0; width -= NarrowingStep)
            {
                SetBubble(width);
                var (offset, covered) = GuidePlacement.PlaceGuide(_parts, area, targets, isLeft);
                if (covered < least)
                {
                    least = covered;
                    best = best with { Width = width, Offset = offset };
                }
            }
        }

        return best;

        void SetBubble(float width)
        {
            var height = measure?.PreferredHeight(width) ?? bubble.Height;
            var edge = isLeft ? bubble.Min.X : bubble.Max.X - width;
            _parts[1] = new Rect(new Vector2(edge, bubble.Max.Y - height), new Vector2(edge + width, bubble.Max.Y));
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

        return key;
    }

    private void Move(Node node, Vector2 to, bool glides)
    {
        var from = node.LocalPosition;
        node.LocalPosition = glides
            ? Vector2.Lerp(from, to, 1 - MathF.Exp(-GlideSharpness * Clock.UnscaledDeltaTime))
            : to;
    }

    /// <summary>One guide: its view, whose node moves, and the figure and the bubble that must stay clear.</summary>
    public sealed record GuideParts(GuideTutorialTipView Tip, UIRect Figure, UIRect Bubble);

    /// <summary>Where a guide was last placed, and for what: its home, its bubble's widths and its move.</summary>
    private readonly record struct Placed(Vector2 Home, float FullWidth, Vector2 Offset, float Width, int Key);
}
