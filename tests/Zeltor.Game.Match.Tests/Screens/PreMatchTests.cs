/*
 * Follows the way from the menu's play button into a match: the filling lobby, the countdown with
 * its camera intro, and the ways out by cancelling or leaving. Some tests walk that path through
 * the driver, while others show the overlay or spawn the lobby header alone to check one part
 * closely. Timed waits are part of the checks: a state that does not arrive within its limit fails
 * the test.
 */
using Zeltor.App;
using Zeltor.Content;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.NPC;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Match.Screens;

public sealed class PreMatchTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private ILoadingPreMatchScreenManager Overlay => _game.Resolve<ILoadingPreMatchScreenManager>();

    [Fact]
    public void Play_leads_through_a_filling_lobby_and_a_countdown_to_the_match()
    {
        _game.Click("Play");
        _game.RunUntil(() => _game.Shows("Players ready"));
        _game.RunFor(1.1f);
        var overlay = _game.FindRunning<LoadingPreMatchScreenView>()!;
        // Just over one second in, the counter must have reached 1 and the lobby must be at least
        // partly filled.
        Assert.Equal(("1", "16"), (overlay.TimeCounterTextLabel.Text, overlay.TotalPlayersReadyTextLabel.Text));
        Assert.InRange(int.Parse(overlay.CurrentPlayersReadyTextLabel.Text), 9, 16);
        _game.CaptureAtEveryAspect("loading");

        var camera = _game.Resolve<MainCamera>();
        // The "3" alone is not enough: the lobby has to be gone as well, so that the text is known
        // to belong to the countdown.
        _game.RunUntil(() => _game.Shows("3") && !_game.Shows<LoadingPreMatchScreenView>());
        _game.RunFor(0.3f);
        Assert.True(camera.Camera.OrthographicSize > 1.5f * CameraTemplates.StartSize, "The intro is not playing.");
        _game.CaptureAtEveryAspect("countdown");
        // Each step gets one second and a tenth to spare, so a skipped or delayed step runs out of
        // time.
        foreach (var text in (string[])["2", "1", "GO!"])
        {
            _game.RunUntil(() => _game.Shows(text), withinSeconds: 1.1f);
        }

        Assert.False(camera.Animator.IsEnabled);
        _game.RunFor(0.3f);
        _game.Capture("countdown-go");
        _game.RunUntil(_game.Shows<MatchScreen>, withinSeconds: 0.5f);
    }

    /// <summary>
    /// The player takes one place, so three places leave two bots. A single place would leave none,
    /// yet one bot still comes, so that there is somebody to play against.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void The_lobby_fills_every_other_place_with_bots_and_a_single_place_with_one(int places, int bots)
    {
        // Changed on the loaded settings before the match loads, because the lobby is filled from
        // them as it starts.
        foreach (var match in _game.Engine.Settings.Loaded.OfType<BRMatchSettings>())
        {
            match.MaxPlayerCount = places;
        }

        _game.LoadMatch();
        // The launcher must be under way first: before it starts, the pending count can be zero
        // simply because no bot has been asked for.
        _game.RunUntil(() => _game.Resolve<BRMatchLauncher>().CurrentState != BRMatchLauncher.State.Disabled);
        _game.RunUntil(() => _game.Resolve<NpcContainer>().PendingCount == 0);
        _game.RunFrames(3);

        Assert.Equal(bots, _game.Resolve<PlayersContainer>().GetNpcPlayers().Count);
    }

    /// <summary>
    /// Once the overlay hides, the menu has to be there within 0.05 seconds, so no gap shows
    /// between the two.
    /// </summary>
    [Fact]
    public void Cancelling_keeps_the_overlay_up_until_the_menu_is_back()
    {
        _game.Click("Play");
        _game.Click("Cancel");
        _game.RunUntil(() => !Overlay.IsViewShowed);

        _game.RunUntil(() => _game.SceneName == SceneNames.Menu, withinSeconds: 0.05f);
        _game.RunFrames(3);
        Assert.False(_game.Shows<LoadingPreMatchScreenView>());
    }

    /// <summary>
    /// The intro takes over the camera's animator and size. Leaving halfway must turn off the one
    /// and restore the other, or the menu would keep the intro's zoom.
    /// </summary>
    [Fact]
    public void Leaving_during_the_intro_gives_the_camera_back()
    {
        _game.LoadMatch();
        _game.RunUntil(_game.Shows<CountdownPreMatchScreen>);
        _game.RunFor(0.5f);

        _game.LeaveMatch();

        var camera = _game.Resolve<MainCamera>();
        Assert.Equal((false, CameraTemplates.StartSize), (camera.Animator.IsEnabled, camera.Camera.OrthographicSize));
    }

    [Fact]
    public void Every_tip_fits_and_none_follows_itself()
    {
        var settings = _game.Resolve<LoadingPreMatchScreenViewSettings>();
        Overlay.SetCurrentPlayersReadyCount(5);
        Overlay.ShowView(needTopTexts: false);
        Overlay.ShowView(needTopTexts: true);
        var label = _game.FindRunning<LoadingPreMatchScreenView>()!.TipsTextLabel;

        // Waits for a different text each time, so a tip that followed itself would leave the
        // label unchanged and run past the limit.
        for (var i = 0; i < settings.Tips.Count; i++)
        {
            var shown = label.Text;
            _game.RunUntil(() => label.Text != shown, withinSeconds: settings.TipsChangeTime + 0.1f);
        }

        Assert.False(_game.Shows("Waiting"));
        // Puts each tip into the live label, so its fit is measured with the real font and width.
        Assert.All(settings.Tips, tip =>
        {
            label.Text = tip.Text;
            Assert.False(label.Overflows || tip.Text == "NaN");
        });
    }

    /// <summary>
    /// Goes through every league and demands at least one sprite for each prefix, so a mistyped or
    /// emptied folder fails here.
    /// </summary>
    [Fact]
    public void All_art_that_is_to_be_prewarmed_exists() => Assert.All(
        Enum.GetValues<LeagueType>().SelectMany(PreMatchContent.ArtOf),
        group => Assert.NotEmpty(_game.Engine.Sprites.List(group.Prefix)));

    [Fact]
    public void The_lobby_header_goes_from_waiting_to_counting()
    {
        var header = _game.Engine.Spawn(PreMatchLayouts.Lobby, _game.Resolve<UIContainer>().Node);
        header.Open(null);
        _game.RunFrames();
        Assert.True(_game.Shows("Waiting for players"));

        header.StartCountdown();
        header.SetCountdownTime(42);
        _game.RunFrames();
        Assert.True(_game.Shows("The match starts in") && _game.Shows("42") && !_game.Shows("Waiting for players"));
    }

    public void Dispose() => _game.Dispose();
}
