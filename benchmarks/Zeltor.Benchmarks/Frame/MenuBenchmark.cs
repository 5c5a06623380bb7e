/*
 * Builds one scene up in stages and measures each on top of the last, then launches the game for a
 * returning player and hands its screens to StillScreens. Both halves end in Measure, which runs
 * uncounted warm-up frames and then averages time and allocations over the measured ones. A report
 * key is the name of the stage or screen with the unit behind it.
 */
using System.Diagnostics;
using Zeltor.Content;
using Zeltor.Desktop;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Benchmarks;

/// <summary>
/// What a crowded menu costs in a real window: alone and blurred behind a popup, and then every screen of the game
/// that can stand still, each filled from a real account.
/// </summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    private static readonly TimeSpan LaunchLimit = TimeSpan.FromSeconds(60);

    public string Name => "menu";

    public bool OpensWindow => true;

    public void Run(Report report)
    {
        MeasureWidgets(report);
        MeasureScreens(report);
    }

    /// <summary>
    /// Nothing is taken away between stages, so each figure includes what came before: the cost of
    /// the popup is "popup" less "menu", and "empty" is the floor under them.
    /// </summary>
    private static void MeasureWidgets(Report report)
    {
        using var window = new GameWindow("Menu benchmark");
        using var engine = new GameEngine(new PlatformServices { Display = window.Display }, seed: 1);
        engine.Log.Written += entry => Console.Error.WriteLine(entry.Text);
        var loop = new GameLoop(window, engine);
        Measure("empty", loop, report);

        ShowBackground(engine, LayerTemplates.MainBackground, Backgrounds.Menu, SortOrder.MainBackground);
        Measure("backdrop", loop, report);

        var cards = Controls.Scroll(Axis.Vertical, Grid(190, 136).With(Enumerable.Range(1, 36).Select(Offer)));
        engine.Spawn(new Node("Menu").OnScreen(SortOrder.Main).With(Frames.Page(cards)));
        Measure("menu", loop, report);

        ShowBackground(engine, LayerTemplates.PopupBackground, Backgrounds.Blurred, SortOrder.PopupBackground);
        var popup = Frames.Popup(null).With(Grid(190, 136).With(Enumerable.Range(1, 4).Select(Offer)));
        engine.Spawn(new Node("Popup").OnScreen(SortOrder.Popup).With(popup));
        Measure("popup", loop, report);
    }

    // The game's own screens, once the menu's greetings are out of the way.
    private static void MeasureScreens(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zeltor-benchmark-");
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder that holds its data.
            using var game = ReturningPlayer.Launch(folder.FullName);
            // The second callback takes 120 / 4 = 30 warm-up and 300 / 5 = 60 measured frames, 90
            // in all against the usual 420.
            var screens = new StillScreens(
                game,
                name => Measure(name, game.Loop, report),
                name => Measure(name, game.Loop, report, WarmUpFrames / 4, MeasuredFrames / 5));
            screens.MeasureAll();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static ZeltorButton Offer(int number) => Buttons.Custom(
        Faces.Card,
        Column(gap: 6).Padding(12, 0).With(
            Icon(Icons.Chest, 56),
            Caption().Says($"Chest {number}"),
            Controls.ProgressBar()));

    /// <summary>
    /// The order and the look are set before Show, so the background never appears with the
    /// template's own.
    /// </summary>
    private static void ShowBackground(GameEngine engine, Template template, UILayerBackgroundConfig look, int order)
    {
        var background = engine.Spawn(template).Get<UILayerBackground>();
        background.Canvas.SortingOrder = order;
        background.SetConfig(look);
        background.Show();
    }

    private static void Measure(string name, GameLoop loop, Report report) =>
        Measure(name, loop, report, WarmUpFrames, MeasuredFrames);

    /// <summary>
    /// Allocations are those of the calling thread alone; work on background threads shows up in
    /// the time, if at all. The byte count is read before the report's strings are built, which
    /// keeps them out of it.
    /// </summary>
    private static void Measure(string name, GameLoop loop, Report report, int warmUpFrames, int measuredFrames)
    {
        RunFrames(loop, warmUpFrames);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        RunFrames(loop, measuredFrames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        report.Add($"{name}_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / measuredFrames);
        report.Add($"{name}_bytes_per_frame", (double)bytes / measuredFrames);
    }

    /// <summary>
    /// Runs frames back to back, without the loop's WaitForNextFrame that the launch benchmark
    /// calls.
    /// </summary>
    private static void RunFrames(GameLoop loop, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            loop.Update();
            loop.Draw();
        }
    }
}
