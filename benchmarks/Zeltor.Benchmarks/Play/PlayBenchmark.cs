using System.Diagnostics;
using Zeltor.App;
using Zeltor.Desktop;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Benchmarks;

/// <summary>
/// A busy minute of a full match in the real game and window: from the menu's Play button on, steered by keys, with
/// every frame timed. A stretch of play after it is drawn once more into pictures and played back, as the yardstick.
/// </summary>
internal sealed class PlayBenchmark : IBenchmark
{
    private const int WorstFramesShown = 5;

    // A frame's first use may come from what the frame before spawned, or show only in the one after.
    private const int FramesAroundFirstUse = 1;

    // Runs that play alike: the same chance from Play on, and frames of one length (FrameStep). They still part now and
    // then, where work beside the game's frames, such as loading, lands on other frames.
    private const int Seed = 1;

    private static readonly string[] WaysOutOfPopups = ["Continue", "Deny"];
    private static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(1);

    // At the pace of the window's 60 frames a second.
    private static readonly TimeSpan FrameStep = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(30);

    public string Name => "play";

    public bool OpensWindow => true;

    public void Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zeltor-benchmark-");
        try
        {
            Play(folder.FullName).Write(report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private PlayedMinute Play(string dataFolder)
    {
        using var game = ReturningPlayer.Launch(dataFolder);
        game.Loop.FixedStep = FrameStep;
        game.Engine.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
            {
                Console.Error.WriteLine(entry.Text);
            }
        };
        RunUntil(game, "a usable menu", IsMenuUsable);
        RunUntil(game, "the menu to be free of popups", _ => IsMenuFree(game));
        Click(game, Reach(game, "Play")!);
        game.Engine.Random.Reseed(Seed);

        // Steered by keys alone, so the mouse is taken off the window, where it would steer too.
        game.Engine.Input.Post(InputEvent.MouseLeave());
        RunUntil(game, "the match to load", engine => engine.Scenes.Current.Name == SceneNames.SinglePlayer);
        var container = game.Engine.Scenes.Container!;
        var overlay = container.Resolve<ILoadingPreMatchScreenManager>();
        RunUntil(game, "the lobby to fill", _ => !overlay.IsViewShowed);

        // What the lobby's cover hid is no hitch that a player sees; the countdown and its intro are.
        var firstUses = new FirstUses(game.Engine);
        firstUses.Look(frame: -1, isNoted: false);
        var minute = new PlayedMinute();
        var clock = game.Engine.Clock;
        var start = clock.UnscaledTime;
        while (!IsSteerable(game.Engine))
        {
            var seconds = clock.UnscaledTime - start;
            TimeFrame(game, minute, firstUses, seconds < WaitLimit.TotalSeconds ? seconds : throw Late("the GO"));
        }

        var players = container.Resolve<PlayersContainer>();
        var zone = game.Engine.Scenes.Current.Root.FindInChildren<BRZoneManagerClient>()?.ZoneDrawer;
        var pilot = new Pilot(game.Engine, players, container.Resolve<MainCamera>(), zone);
        var (gen0, gen2) = (GC.CollectionCount(0), GC.CollectionCount(2));
        minute.FirstPlayedFrame = minute.Frames.Count;
        start = clock.UnscaledTime;
        for (var seconds = 0f; seconds < PlayTime.TotalSeconds; seconds = clock.UnscaledTime - start)
        {
            pilot.Fly(seconds);
            TimeFrame(game, minute, firstUses, seconds);
            minute.AliveSeconds = pilot.IsAlive ? clock.UnscaledTime - start : minute.AliveSeconds;
        }

        using (var process = Process.GetCurrentProcess())
        {
            minute.PeakMegabytes = process.PeakWorkingSet64 / (1024.0 * 1024.0);
        }

        minute.Bare = RecordedFrames.Measure(game, Name, pilot.Fly, () => clock.UnscaledTime - start);
        minute.FirstUses = firstUses.Uses;
        minute.Splits = pilot.Splits;
        minute.PlayersLeft = players.GetAllAlivePlayersCount();
        minute.Collections = (GC.CollectionCount(0) - gen0, GC.CollectionCount(2) - gen2);
        return minute;
    }

    /// <summary>Runs a whole frame, and times it from the input on to the picture on the screen.</summary>
    private static void TimeFrame(DesktopGame game, PlayedMinute minute, FirstUses firstUses, double seconds)
    {
        game.Loop.WaitForNextFrame();
        var start = Stopwatch.GetTimestamp();
        game.Loop.Update();
        game.Loop.Draw();
        minute.Frames.Add((seconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        firstUses.Look(minute.Frames.Count - 1, isNoted: true);
    }

    private static bool IsSteerable(GameEngine engine)
    {
        var scenes = engine.Scenes;
        return scenes.Current.Name == SceneNames.SinglePlayer
            && scenes.PersistentRoot.FindAllInChildren(scenes.Current.Root.FindAllInChildren<Joystick>())
                .Exists(joystick => joystick.IsRunning);
    }

    private static bool IsMenuUsable(GameEngine engine)
    {
        var menu = engine.UI.Find("Play")?.FindInParents<MainMenuScreenController>();
        return menu is { CanvasGroup.Interactable: true };
    }

    /// <summary>Whether the Play button takes a click; if not, puts off whatever greets the player.</summary>
    private static bool IsMenuFree(DesktopGame game)
    {
        if (Reach(game, "Play") is not null)
        {
            return true;
        }

        foreach (var wayOut in WaysOutOfPopups)
        {
            if (Reach(game, wayOut) is { } button)
            {
                Click(game, button);
                break;
            }
        }

        return false;
    }

    // A label lets pointers through to its button, so the control around it is what has to take the touch.
    private static Node? Reach(DesktopGame game, string nameOrText)
    {
        var ui = game.Engine.UI;
        return ui.FindAll(nameOrText).Select(node => node.FindInParents<Control>()?.Node ?? node)
            .FirstOrDefault(ui.TakesTouch);
    }

    private static void Click(DesktopGame game, Node node)
    {
        var position = game.Engine.UI.ScreenRect(node).Center;
        game.Engine.Input.Post(InputEvent.PointerMove(InputEvent.MouseId, position));
        game.Engine.Input.Post(InputEvent.PointerDown(InputEvent.MouseId, position));
        RunFrame(game);
        game.Engine.Input.Post(InputEvent.PointerUp(InputEvent.MouseId, position));
        RunFrame(game);
    }

    private static void RunUntil(DesktopGame game, string what, Func<GameEngine, bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition(game.Engine))
        {
            if (Stopwatch.GetElapsedTime(start) > WaitLimit)
            {
                var texts = string.Join(" | ", game.Engine.UI.VisibleLabels().Select(label => label.PlainText));
                throw Late($"{what}. {game.Engine.Scenes.Current.Name} shows: {texts}");
            }

            RunFrame(game);
        }
    }

    private static TimeoutException Late(string what) => new($"Waited in vain for {what}");

    private static void RunFrame(DesktopGame game)
    {
        game.Loop.WaitForNextFrame();
        game.Loop.Update();
        game.Loop.Draw();
    }

    /// <summary>What the frames took from the countdown on, and what happened in the minute of play.</summary>
    private sealed class PlayedMinute
    {
        /// <summary>Each frame's start, in seconds since the countdown or since play began, and its length.</summary>
        public List<(double At, double Milliseconds)> Frames { get; } = new(capacity: 5000);

        public int FirstPlayedFrame { get; set; }

        public List<(int Frame, string What)> FirstUses { get; set; } = [];

        public double PeakMegabytes { get; set; }

        public double AliveSeconds { get; set; }

        public int Splits { get; set; }

        public int PlayersLeft { get; set; }

        public (int Gen0, int Gen2) Collections { get; set; }

        /// <summary>The stretch after the minute, as the game drew it and as its pictures were played back.</summary>
        public (double GameMilliseconds, double BareMilliseconds, double DifferingShare) Bare { get; set; }

        public void Write(Report report)
        {
            var played = Frames[FirstPlayedFrame..];
            var sorted = played.Select(frame => frame.Milliseconds).Order().ToArray();
            var mean = sorted.Average();
            var worst = played.MaxBy(frame => frame.Milliseconds);
            report.Add("p99_frame_ms", sorted[sorted.Length * 99 / 100]);
            report.Add("mean_frame_ms", mean);
            report.Add("stretch_mean_ms", Bare.GameMilliseconds);
            report.Add("bare_mean_ms", Bare.BareMilliseconds);
            report.Add("ratio_to_bare", Bare.GameMilliseconds / Bare.BareMilliseconds);
            report.Add("peak_rss_mb", PeakMegabytes);
            report.Add("worst_frame_ms", worst.Milliseconds);
            report.Add("worst_frame_at_s", worst.At);
            report.Add("first_uses", FirstUses.Count);
            report.Add("first_use_worst_ms", FirstUses.Count == 0 ? 0 : FirstUses.Max(use => Around(use.Frame)));
            report.Add("frames", played.Count);
            report.Add("splits", Splits);
            report.Add("alive_s", AliveSeconds);
            report.Add("players_left", PlayersLeft);
            report.Add("gen0_collections", Collections.Gen0);
            report.Add("gen2_collections", Collections.Gen2);
            report.Add("bare_differing_share", Bare.DifferingShare);
            ShowWorstFrames();
        }

        private double Around(int frame)
        {
            var longest = 0.0;
            for (var i = Math.Max(frame - FramesAroundFirstUse, 0);
                i <= Math.Min(frame + FramesAroundFirstUse, Frames.Count - 1);
                i++)
            {
                longest = Math.Max(longest, Frames[i].Milliseconds);
            }

            return longest;
        }

        // For whoever looks for the cause: the longest frames, with what was used for the first time near them.
        private void ShowWorstFrames()
        {
            foreach (var index in Enumerable.Range(0, Frames.Count).OrderByDescending(i => Frames[i].Milliseconds)
                .Take(WorstFramesShown))
            {
                var near = FirstUses.Where(use => Math.Abs(use.Frame - index) <= FramesAroundFirstUse)
                    .Select(use => use.What);
                var (at, milliseconds) = Frames[index];
                var phase = index < FirstPlayedFrame ? "countdown" : "play";
                Console.Error.WriteLine(
                    FormattableString.Invariant($"{milliseconds:0.0} ms at {at:0.00} s of the {phase}, near: ")
                    + string.Join(", ", near.DefaultIfEmpty("no first use")));
            }
        }
    }
}
