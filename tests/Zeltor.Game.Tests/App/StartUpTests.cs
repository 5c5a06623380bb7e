/*
 * Plays the start of the game through GameDriver and checks the splash timing, the saves across a
 * restart and the camera intros. Each test launches a game of its own, which is disposed of when
 * the test ends. RunFrames, RunFor and RunUntil move the game's time on, so an alpha or a camera
 * size can be read at a chosen moment.
 */
using Zeltor.Client;
using Zeltor.Match.Core;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_fades_in_and_out_before_any_service_is_built()
    {
        using var game = GameDriver.Launch();
        game.RunFrames();
        var splash = game.FindRunning<ContextLauncher>()!.SplashScreenCanvasGroup;
        Assert.Equal(0, splash.Alpha);
        Assert.Equal(0, game.FindRunning<LaunchingScreenView>()!.Node.Get<OpacityGroup>().Alpha);

        game.RunFor(1);
        Assert.Equal(1, splash.Alpha, tolerance: 0.05f);
        game.Capture("splash");

        game.RunFor(0.95f);
        Assert.Null(game.Engine.Scenes.Project);

        // About 1.95 s have run by now, so the project scope has to appear between roughly 1.95 s
        // and 2.15 s, with the splash faded out again.
        game.RunUntil(() => game.Engine.Scenes.Project is not null, withinSeconds: 0.2f);
        Assert.Equal(0, splash.Alpha);
    }

    [Fact]
    public void Saves_survive_a_restart_and_a_damaged_one_does_not_stop_the_game()
    {
        using var game = GameDriver.Launch();
        game.Engine.Saves.Open("Notes").Set("answer", 42);
        game.Restart();
        Assert.Equal(42, game.Engine.Saves.Open("Notes").Get("answer", 0));

        game.AllowError("damaged");
        // The file is spoiled as part of the restart, so the next Open meets broken JSON. Single
        // throws unless exactly one file matches.
        game.Restart(() => File.WriteAllText(Directory.GetFiles(game.DataFolder, "Notes*").Single(), "{ broken"));
        Assert.Equal(0, game.Engine.Saves.Open("Notes").Get("answer", 0));
        Assert.Single(Directory.GetFiles(game.DataFolder, "Notes*.damaged"));
    }

    [Fact]
    public void Each_camera_intro_reports_its_own_end_at_the_size_where_play_starts()
    {
        using var game = GameDriver.Launch();
        game.RunUntil(() => game.Engine.Scenes.Project is not null);
        var camera = game.Resolve<MainCamera>();
        var startSize = camera.Camera.OrthographicSize;
        var ends = new List<(string, float)>();
        camera.OnBrMatchIntroAnimationEnded += () => ends.Add(("match", camera.Camera.OrthographicSize));
        camera.OnTutorialAnimationEnded += () => ends.Add(("tutorial", camera.Camera.OrthographicSize));

        foreach (var play in new[] { camera.PlayBrMatchIntroAnimation, camera.PlayTutorialIntroAnimation })
        {
            camera.SetActiveAnimator(true);
            camera.SetStartState();
            play();
            game.RunFor(0.5f);
            // Without this, an intro that never moved the camera would still pass the check of its
            // end size.
            Assert.NotEqual(startSize, camera.Camera.OrthographicSize);
            game.RunFor(3);
            camera.SetActiveAnimator(false);
        }

        Assert.Equal([("match", startSize), ("tutorial", startSize)], ends);
    }
}
