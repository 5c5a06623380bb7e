/*
 * Checks how the practice scene sets itself up and hands things back when it is loaded by name
 * rather than through the tutorial flow. A private helper starts the scene change and runs the
 * game until that scene is current, and the tests then read services and views through the driver.
 * xUnit builds a new instance for every test case, so each one launches a game of its own and
 * disposes it at the end.
 */
using Zeltor.App;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.Tutorial;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>The practice scene itself, entered by a player past the tutorials: the arena without lessons.</summary>
public sealed class PracticeSceneTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_practice_lifts_the_loading_overlay_starts_at_the_slow_drain_and_zooms_in_from_close_above()
    {
        var settings = _game.Resolve<TutorialSettings>();
        // The flag and the overlay are both switched on beforehand, so the checks after loading
        // show that entry resets them. With the flag left on, DamageSpeed would give the hunter
        // split's speed instead.
        settings.IsHunterSplitDamage = true;
        _game.Resolve<ILoadingPreMatchScreenManager>().ShowView(needTopTexts: false);

        LoadPractice();

        Assert.False(_game.Resolve<ILoadingPreMatchScreenManager>().IsViewShowed);
        Assert.Equal(settings.StandartDamageSpeed, settings.DamageSpeed);
        var camera = _game.Resolve<MainCamera>();
        Assert.True(camera.Animator.IsEnabled);
        Assert.InRange(camera.Camera.OrthographicSize, 0f, 8f);
        _game.RunFor(3f);
        Assert.False(camera.Animator.IsEnabled);
    }

    [Fact]
    public void Leaving_the_practice_during_the_camera_intro_hands_the_camera_back()
    {
        LoadPractice();
        var camera = _game.Resolve<MainCamera>();
        Assert.True(camera.Animator.IsEnabled);

        _game.Resolve<SceneLoader>().LoadSceneAsync(SceneNames.Menu, isStartOnLoad: true);
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);

        // The animator was still running when the scene changed, so it is the leaving that stops
        // it and sets the size to 16, not the intro's own end.
        Assert.False(camera.Animator.IsEnabled);
        Assert.Equal(16f, camera.Camera.OrthographicSize);
    }

    [Theory]
    [InlineData(3, "3", 1f)]
    [InlineData(0, "0", 0f)]
    [InlineData(-2, "-2", 0f)]
    public void The_merge_timer_shows_only_while_seconds_are_left(int seconds, string text, float alpha)
    {
        LoadPractice();
        var view = _game.FindRunning<CoreMechanicTutorialView>()!;
        Assert.Equal(0f, view.MergeTimerCanvasGroup.Alpha);

        // Zero and negative seconds still write their text, and only the alpha hides it: -2 leaves
        // "-2" in a label at alpha 0.
        view.SetMergeTimerTime(seconds);

        Assert.Equal(text, view.MergeTimerDynamicLabel.Text);
        Assert.Equal(alpha, view.MergeTimerCanvasGroup.Alpha);
        Assert.Equal("", view.MergeTimerStaticLabel.Text);
    }

    private void LoadPractice()
    {
        _game.Resolve<SceneLoader>().LoadSceneAsync(SceneNames.Tutorial, isStartOnLoad: true);
        _game.RunUntil(() => _game.SceneName == SceneNames.Tutorial);
        _game.RunFrames(2);
    }
}
