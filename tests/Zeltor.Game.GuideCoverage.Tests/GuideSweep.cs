using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>
/// Watches a game frame by frame, and at each step of a walkthrough (the guide's words in full view) looks in each of
/// <see cref="Windows"/> at what the guide, the arrows that point and the invitation to go on cover of what the player
/// reads. It looks again within a step as the parts of its focus come or go, or as the invitation comes.
/// </summary>
internal sealed class GuideSweep : IDisposable
{
    /// <summary>How long a step stays as it is, in real seconds, before it is looked at.</summary>
    private const float SettledSeconds = 0.1f;

    /// <summary>How long the guide's coming takes, in real seconds, while it grows to its size.</summary>
    private const float ShowSeconds = 0.35f;

    /// <summary>Set, the sweep keeps a picture of each look at the two smaller windows of the newcomer's.</summary>
    private static readonly bool IsPictured = Environment.GetEnvironmentVariable("ZELTOR_GUIDE_PICTURES") is not null;

    /// <summary>How many frames apart the overlays are sought anew within one scene.</summary>
    private const int SeekFrames = 30;

    public static readonly (int Width, int Height)[] Windows = [(1024, 576), (1280, 720), (1024, 768), (1920, 1080)];

    private readonly GameDriver _game;
    private readonly List<string> _lines = [];
    private readonly List<string> _faults = [];
    private readonly HashSet<int> _seen = [];
    private (int Key, float Since) _step;
    private bool _isLooking;
    private Node? _scene;
    private TutorialGuidancePlacer[] _placers = [];

    public GuideSweep(GameDriver game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    /// <summary>What each look found, a line for each window and part.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The looks at which the guidance covered the focus, a balance, a title or tab, or the player's own.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public int Looks { get; private set; }

    public void Dispose() => _game.Stepped -= Watch;

    private void Watch()
    {
        if (_isLooking || Speaking() is not { } overlay)
        {
            return;
        }

        var key = StepKey(overlay);
        var now = _game.Engine.Clock.UnscaledTime;
        if (key != _step.Key)
        {
            _step = (key, now);
            return;
        }

        if (now - _step.Since < SettledSeconds || !_seen.Add(key))
        {
            return;
        }

        _isLooking = true;
        try
        {
            Look(overlay);
        }
        finally
        {
            _isLooking = false;
        }
    }

    // The overlay whose guide stands in full view, if any; sought every few frames only, as it walks the scenes.
    private MetaTutorialView? Speaking()
    {
        var scenes = _game.Engine.Scenes;
        if (scenes.Current.Root != _scene || _game.Engine.Clock.FrameCount % SeekFrames == 0)
        {
            _scene = scenes.Current.Root;
            _placers = [.. scenes.Current.Root.FindAllInChildren<TutorialGuidancePlacer>()
                .Concat(scenes.PersistentRoot.FindAllInChildren<TutorialGuidancePlacer>())];
        }

        return _placers.FirstOrDefault(placer =>
            placer.IsRunning && Tips(placer.View).Any(tip => tip.MainCanvasGroup.Alpha >= 1))?.View;
    }

    private static IEnumerable<GuideTutorialTipView> Tips(MetaTutorialView overlay) =>
        new[] { overlay.LeftSideGuideTutorialTipView, overlay.RightSideGuideTutorialTipView }
            .OfType<GuideTutorialTipView>()
            .Where(tip => tip.Node.IsActiveInScene && tip.MainCanvasGroup.Alpha > 0);

    // A step is its overlay, its words, what of its focus shows and whether the invitation does.
    private static int StepKey(MetaTutorialView overlay)
    {
        var key = HashCode.Combine(
            overlay,
            overlay.MetaTutorialContinueFaderView?.MainCanvasGroup.Alpha >= 1,
            overlay.Focus.Count(part => overlay.Locate(part) is { IsActiveInScene: true }),
            overlay.ArenaFocus.Count(find => find() is not null));
        foreach (var tip in Tips(overlay))
        {
            key = HashCode.Combine(key, tip.TextLabel.Text);
        }

        return key;
    }

    private void Look(MetaTutorialView overlay)
    {
        Looks++;
        var ui = _game.Engine.UI;
        var size = _game.Engine.Display.Size;
        var placer = overlay.Node.Find<TutorialGuidancePlacer>()!;
        var screen = overlay.Node.Parent!;
        // The guide grows into its place as it comes: it is looked at once it stands there.
        _game.RunFor(ShowSeconds);
        var words = string.Join(" / ", Tips(overlay).Select(tip => tip.TextLabel.Text));
        var name = overlay.GetType().Name;
        foreach (var (width, height) in Windows)
        {
            _game.Resize(width, height);
            _game.RunFrames(2);
            var read = new List<(string What, Ranked Read)>();
            foreach (var part in overlay.Focus.Select(overlay.Locate).OfType<Node>().Where(node => node.IsActiveInScene))
            {
                read.Add(($"'{Describe(part)}'", new Ranked(InUI(ui, part), ReadingRank.Focus)));
            }

            if (_game.Engine.Renderer.MainCamera is { } camera)
            {
                foreach (var box in overlay.ArenaFocus.Select(find => find()).OfType<Rect>())
                {
                    var (a, b) = (ui.FromScreen(camera.WorldToScreen(box.Min)), ui.FromScreen(camera.WorldToScreen(box.Max)));
                    read.Add(("the arena's focus", new Ranked(new Rect(Vector2.Min(a, b), Vector2.Max(a, b)), ReadingRank.Focus)));
                }

                if (overlay.ArenaOwn?.Invoke() is { } own)
                {
                    var (a, b) = (ui.FromScreen(camera.WorldToScreen(own.Min)), ui.FromScreen(camera.WorldToScreen(own.Max)));
                    read.Add(("the player's cell", new Ranked(new Rect(Vector2.Min(a, b), Vector2.Max(a, b)), ReadingRank.Own)));
                }
            }

            read.AddRange(placer.ReadScreen().Select(part => ($"'{Describe(part.Part)}'", part.Read)));
            foreach (var (piece, rect, pointsAt) in Pieces(overlay, screen, ui))
            {
                // An arrow stands beside what it points at, over nothing of it, and may stand over the edge of the
                // focus that holds it, to point in.
                Rect? control = pointsAt is null ? null : InUI(ui, pointsAt);
                var covered = read.Where(part => part.Read.Rank < ReadingRank.Picture
                        && rect.Inflated(-0.5f).Overlaps(part.Read.Rect)
                        && !(control is { } on && (on.Inflated(GuidePlacement.Gap).Union(part.Read.Rect) == on.Inflated(GuidePlacement.Gap)
                            || (part.Read.Rank == ReadingRank.Focus && part.Read.Rect.Union(on) == part.Read.Rect))))
                    .ToArray();
                var line = $"#{Looks} {width}x{height} {name} \"{Clip(words)}\": {piece} covers " + (covered.Length == 0
                    ? "nothing"
                    : string.Join(", ", covered.Select(part => $"{part.Read.Rank} {part.What}").Distinct()));
                _lines.Add(line);
                if (covered.Any(part => part.Read.Rank <= ReadingRank.Own))
                {
                    _faults.Add($"{line}. Picture: {_game.Capture("guide-covers")}");
                }
            }

            if (IsPictured && width <= 1280)
            {
                _game.Capture($"guide-sweep-{Looks:000}-{width}x{height}");
            }
        }

        _game.Resize((int)size.X, (int)size.Y);
        _game.RunFrames(2);
    }

    // The guide's figure and bubble, the arrows that show with what they point at, and the invitation, in UI space.
    private static IEnumerable<(string Piece, Rect Rect, Node? PointsAt)> Pieces(
        MetaTutorialView overlay, Node screen, UISystem ui)
    {
        foreach (var tip in Tips(overlay))
        {
            yield return ($"{tip.Node.Name}'s bubble", InUI(ui, tip.TextLabel.Node.Parent!), null);
            yield return (tip.Node.Name, InUI(ui, tip.Node.FindChild("Guide")!), null);
        }

        foreach (var arrow in screen.FindAllInChildren<TutorialArrowSides>().Where(arrow => arrow.Node.IsActiveInScene))
        {
            yield return ($"the arrow at '{Describe(arrow.Control)}'", InUI(ui, arrow.Node), arrow.Control);
        }

        if (overlay.MetaTutorialContinueFaderView is { MainCanvasGroup.Alpha: > 0 } proceed)
        {
            yield return ("the invitation", InUI(ui, proceed.Node.FindChild("ContinueLine")!), null);
        }
    }

    private static Rect InUI(UISystem ui, Node node)
    {
        var screen = ui.ScreenRect(node);
        var (a, b) = (ui.FromScreen(screen.Min), ui.FromScreen(screen.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // A part by its words where it has any, else by its name.
    private static string Describe(Node node) =>
        Clip(node.Find<Label>()?.PlainText is { Length: > 0 } text
            ? text
            : node.FindAllInChildren<Label>().Select(label => label.PlainText).FirstOrDefault(text => text.Length > 0)
                ?? node.Name);

    private static string Clip(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= 40 ? line : $"{line[..37]}...";
    }
}
