using Zeltor.Client;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>
/// Watches a game frame by frame, and at each step of a walkthrough (the guide's words in full view) looks in each of
/// <see cref="Windows"/> at what the guide, the arrows that point and the invitation to go on cover of what the player
/// reads. It looks again within a step as the parts of its focus come or go, or as the invitation comes. What each
/// part is, it takes from the kind of thing the part is as well as from the placer (<see cref="PartKinds"/>); in the
/// practice, every cell besides the player's own is what the lesson brings, and at the game's own window it has each
/// such cell swim under the guide to see it make way.
/// </summary>
internal sealed class GuideSweep : IDisposable
{
    /// <summary>How long a step stays as it is, in real seconds, before it is looked at.</summary>
    private const float SettledSeconds = 0.1f;

    /// <summary>How long the guide's coming takes, in real seconds, while it grows to its size.</summary>
    private const float ShowSeconds = 0.35f;

    /// <summary>How long a guide may stand over a cell that swims under it, in real seconds, while it makes way.</summary>
    private const float MakingWaySeconds = 0.2f;

    /// <summary>How long a cell takes to swim under the guide's figure, and as long again on under its bubble.</summary>
    private const float SwimSeconds = 0.8f;

    /// <summary>Set, the sweep keeps a picture of each look at the two smaller windows of the newcomer's.</summary>
    private static readonly bool IsPictured = Environment.GetEnvironmentVariable("ZELTOR_GUIDE_PICTURES") is not null;

    /// <summary>How many frames apart the overlays are sought anew within one scene.</summary>
    private const int SeekFrames = 30;

    /// <summary>The windows looked in: the four shapes, and between them the window that a 1422x800 screen opens.</summary>
    public static readonly (int Width, int Height)[] Windows =
        [(1024, 576), (1264, 711), (1280, 720), (1024, 768), (1920, 1080)];

    private readonly GameDriver _game;
    private readonly List<string> _lines = [];
    private readonly List<string> _faults = [];
    private readonly HashSet<int> _seen = [];
    private readonly AccountDataHolder _account;
    private (int Key, float Since) _step;
    private bool _isLooking;
    private Node? _scene;
    private TutorialGuidancePlacer[] _placers = [];
    private TutorialPlayer[] _cells = [];

    public GuideSweep(GameDriver game)
    {
        _game = game;
        _account = game.Resolve<AccountDataHolder>();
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
            _cells = [.. scenes.Current.Root.FindAllInChildren<TutorialPlayer>()];
        }

        return _placers.FirstOrDefault(placer =>
            placer.IsRunning && Tips(placer.View).Any(tip => tip.MainCanvasGroup.Alpha >= 1))?.View;
    }

    private static IEnumerable<GuideTutorialTipView> Tips(MetaTutorialView overlay) =>
        new[] { overlay.LeftSideGuideTutorialTipView, overlay.RightSideGuideTutorialTipView }
            .OfType<GuideTutorialTipView>()
            .Where(tip => tip.Node.IsActiveInScene && tip.MainCanvasGroup.Alpha > 0);

    // A step is its overlay, its words, what of its focus shows and whether the invitation does: looked at as it
    // comes, as the player clicks on once it stands.
    private static int StepKey(MetaTutorialView overlay)
    {
        var key = HashCode.Combine(
            overlay,
            overlay.MetaTutorialContinueFaderView?.MainCanvasGroup.Alpha > 0,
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
        // The guide grows into its place as it comes: it is looked at once it stands there. The invitation comes after
        // the guide has spoken, and stands in its place as soon as it shows.
        if (overlay.MetaTutorialContinueFaderView is not { MainCanvasGroup.Alpha: > 0 })
        {
            _game.RunFor(ShowSeconds);
        }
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

                read.AddRange(Cells().Select(cell => cell.Player.IsLocal
                    ? ("the player's cell", new Ranked(cell.Rect, ReadingRank.Own))
                    : ($"the cell '{cell.Player.Name}'", new Ranked(cell.Rect, ReadingRank.Focus))));
            }

            read.AddRange(placer.ReadScreen().Select(part => ($"'{Describe(part.Part)}'",
                part.Read with { Rank = PartKinds.RankOf(part.Part, screen, part.Read.Rank, _account) })));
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
        SwimUnderTheGuide(overlay, name, words);
    }

    // The cells of the practice in view, each with the box of its bodies and name in UI space.
    private IEnumerable<(TutorialPlayer Player, Rect Rect)> Cells()
    {
        var ui = _game.Engine.UI;
        if (_game.Engine.Renderer.MainCamera is not { } camera)
        {
            yield break;
        }

        foreach (var player in _cells)
        {
            if (player is { IsDestroyed: false } && ArenaBox.Named(player.PlayerBodyBoundsCalculator) is { } box)
            {
                var (a, b) = (ui.FromScreen(camera.WorldToScreen(box.Min)), ui.FromScreen(camera.WorldToScreen(box.Max)));
                yield return (player, new Rect(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
    }

    // Each cell that the lesson brings swims from where it is under the guide's figure and then its bubble, frame by
    // frame, and is put back: a guide that stays over it longer than it takes to make way is a fault.
    private void SwimUnderTheGuide(MetaTutorialView overlay, string name, string words)
    {
        var ui = _game.Engine.UI;
        if (_game.Engine.Renderer.MainCamera is not { } camera
            || Tips(overlay).FirstOrDefault(tip => tip.MainCanvasGroup.Alpha >= 1) is not { } tip)
        {
            return;
        }

        Vector2 World(Node part) => camera.ScreenToWorld(ui.ToScreen(InUI(ui, part).Center));
        var stops = new[] { World(tip.Node.FindChild("Guide")!), World(tip.TextLabel.Node.Parent!) };
        foreach (var (cell, _) in Cells().Where(cell => !cell.Player.IsLocal).ToArray())
        {
            var bodies = cell.PlayerBodyContainer.Bodies.ToArray();
            var home = bodies.Select(body => body.Position).ToArray();
            var from = cell.PlayerBodyBoundsCalculator!.GetBounds().Center;
            var offsets = home.Select(position => position - from).ToArray();
            var frames = (int)(SwimSeconds / Clock.FixedStep);
            var (covered, since, picture) = (false, float.NaN, "");
            for (var frame = 0; frame < frames * stops.Length && !covered; frame++)
            {
                var (leg, share) = Math.DivRem(frame, frames);
                var at = Vector2.Lerp(leg == 0 ? from : stops[leg - 1], stops[leg], (share + 1f) / frames);
                for (var i = 0; i < bodies.Length; i++)
                {
                    bodies[i].SetPosition(at + offsets[i]);
                }

                _game.RunFrames(1);
                var box = Cells().FirstOrDefault(seen => seen.Player == cell).Rect;
                var isUnder = Tips(overlay).Where(seen => seen.MainCanvasGroup.Alpha >= 1)
                    .SelectMany(seen => new[] { seen.TextLabel.Node.Parent!, seen.Node.FindChild("Guide")! })
                    .Any(part => InUI(ui, part).Inflated(-0.5f).Overlaps(box));
                var now = _game.Engine.Clock.UnscaledTime;
                since = isUnder ? (float.IsNaN(since) ? now : since) : float.NaN;
                covered = now - since > MakingWaySeconds;
                picture = covered ? _game.Capture("guide-covers-swimming") : picture;
            }

            for (var i = 0; i < bodies.Length; i++)
            {
                bodies[i].SetPosition(home[i]);
            }

            _game.RunFrames(2);
            if (covered)
            {
                var size = _game.Engine.Display.Size;
                _faults.Add($"{size.X}x{size.Y} {name} \"{Clip(words)}\": the guide stands over the cell "
                    + $"'{cell.Name}' as it swims under it. Picture: {picture}");
            }
        }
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
