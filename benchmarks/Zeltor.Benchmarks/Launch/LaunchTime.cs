/*
 * Launches the game on a fresh data folder and runs frames through a fixed chain of waits, each
 * starting where the last one ended. The clock starts with the frame in which the launching view
 * first becomes visible and stops once the Play button's menu takes input. The folder is deleted
 * after the game is disposed, even when a wait fails.
 */
using System.Diagnostics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Desktop;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.UI;

namespace Zeltor.Benchmarks;

/// <summary>Times a returning player's launch in a real window, from the splash's end to a usable menu.</summary>
internal static class LaunchTime
{
    /// <summary>
    /// Applies to each wait in turn, so a slow launch may take longer than this in all.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    public static void Measure(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zeltor-benchmark-");
        try
        {
            report.Add("seconds_after_splash", TimeLaunch(folder.FullName).TotalSeconds);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static TimeSpan TimeLaunch(string dataFolder)
    {
        using var game = ReturningPlayer.Launch(dataFolder);
        RunUntil(game, engine => engine.Scenes.Current.Root.FindInChildren<LaunchingScreenView>() is not null);
        var view = game.Engine.Scenes.Current.Root.FindInChildren<LaunchingScreenView>()!.Node.Get<OpacityGroup>();
        // Zero is awaited first, so that an opacity left above zero from earlier is not taken for
        // the splash's end.
        RunUntil(game, _ => view.Alpha == 0);
        var splashEnd = RunUntil(game, _ => view.Alpha > 0);
        RunUntil(game, engine => engine.Scenes.Current.Name == SceneNames.Menu);
        RunUntil(game, engine => IsMenuUsable(engine));
        return Stopwatch.GetElapsedTime(splashEnd);
    }

    private static bool IsMenuUsable(GameEngine engine)
    {
        var menu = engine.UI.Find("Play")?.FindInParents<MainMenuScreenController>();
        return menu is { CanvasGroup.Interactable: true };
    }

    /// <summary>Runs whole frames until the condition holds, and tells when the last one began.</summary>
    private static long RunUntil(DesktopGame game, Func<GameEngine, bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimeLimit)
        {
            game.Loop.WaitForNextFrame();
            // Read after the wait for the frame, so idle time before it is not counted as part of
            // the launch.
            var frameStart = Stopwatch.GetTimestamp();
            game.Loop.Update();
            game.Loop.Draw();
            if (condition(game.Engine))
            {
                return frameStart;
            }
        }

        throw new TimeoutException("The launch did not reach the menu.");
    }
}
