/*
 * Drives the league screens through the whole game, from a click in the menu to what is drawn.
 * Each test starts from the menu that the game field launched, sets the account to a known league
 * or keeps the new player's, opens the screen by its button and lets time run before it measures.
 * The timeline tests compare positions on screen with the league's place among the stops, and the
 * popup test compares the marked cell with the player's tier.
 */
using Zeltor.Client;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class LeagueScreenTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// League 8 with 0.75 of its span behind the player gives 7.75 stops passed: seven whole
    /// leagues and the fraction. That makes the bar 7.75 / 18, about 0.43, and lights (int)7.75 + 1
    /// = 8 of the 19 stops. League 18 has no next name and sits on the last stop.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0f, "Start I", "0/", "Start II")]
    [InlineData(8, 150, 7.75f, "Silver II", "990/", "Silver III")]
    [InlineData(18, 5000, 18f, "Star III", "9 400", null)]
    public void The_timeline_matches_the_experience(
        int league, int inside, float stopsPassed, string name, string experience, string? nextName)
    {
        _game.RestartWith(account => account.SetLeague(league, inside));
        // Opened twice, so that the checks below run on a reopened screen and would notice
        // anything left over from the first visit.
        _game.Click("league");
        _game.Click("back");
        _game.Click("league");
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect($"league-progress-{league}");

        var screen = _game.FindRunning<LeagueProgressScreen>()!;
        var stops = screen.Node.FindAllInChildren<LeagueProgressSegment>().ToArray();
        var way = _game.CenterOf("PlayerSpot").X - _game.CenterOf(stops[0].Node).X;
        Assert.Equal(stopsPassed, way / stops[0].Width, tolerance: 0.01f);
        Assert.Equal(stopsPassed / 18, screen.LeagueProgressTimeLine.FillBar.Value, tolerance: 0.001f);
        Assert.Equal((19, (int)stopsPassed + 1), (stops.Length, stops.Count(stop => stop.KeyPoint.IsActive)));
        Assert.True(_game.Shows(name) && _game.Shows(experience));
        Assert.Equal(nextName is null, screen.CurrentLeagueTargetExp.Text.Length == 0);
        // Without the "Next league" caption the actual value is null, which is what the top
        // league's row expects.
        Assert.Equal(nextName, _game.Shows("Next league") ? screen.NextLeagueCell.LeagueName.Text : null);
        Assert.Equal(nextName is not null, _game.Shows("Promotion reward"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_scrolls_the_timeline_out_to_the_top_league(bool byWheel)
    {
        _game.Click("league");
        _game.RunFor(0.5f);
        var timeLine = _game.FindRunning<LeagueProgressScreen>()!.LeagueProgressTimeLine;
        var top = timeLine.Node.FindAllInChildren<LeagueProgressSegment>().ElementAt(17);
        var view = _game.Engine.UI.ScreenRect(timeLine.Track.Node);
        bool ShowsTop() => _game.Engine.UI.ScreenRect(top.Emblem.Node) is var emblem
            && view.Contains(emblem.Min) && view.Contains(emblem.Max);
        Assert.False(ShowsTop());

        for (var turn = 0; turn < 20 && !ShowsTop(); turn++)
        {
            if (byWheel)
            {
                _game.Scroll("LeagueTrack", notches: -1);
            }
            else
            {
                // Half the view's width per turn, from right to left, which brings later stops
                // into sight.
                _game.Drag(view.Center + new Vector2(view.Width / 4, 0), view.Center - new Vector2(view.Width / 4, 0));
            }

            _game.RunFor(0.3f);
        }

        Assert.True(ShowsTop(), "The top league stayed out of sight.");
        Assert.Equal("4 400", top.LimitTextLabel.Text);
        _game.RunFor(2);
        _game.CaptureAtEveryAspect($"league-track-top-by-{(byWheel ? "wheel" : "drag")}");
    }

    [Fact]
    public void The_tiers_popup_marks_only_the_tier_that_the_player_is_in_now()
    {
        var account = _game.Resolve<AccountDataHolder>();
        // The higher league comes first, so the second pass also shows that the Silver mark is
        // gone once the player is in Bronze.
        foreach (var (league, tier) in new[] { (9, LeagueType.Silver), (4, LeagueType.Bronze) })
        {
            var current = account.GetLeagueDataByKey(league)!;
            account.SetLeagueData(current.StartLimit, current, maxLeagueData: account.GetLeagueDataByKey(10));
            _game.Click("league");
            _game.RunFor(0.5f);
            Assert.False(_game.Shows("Promotion reward"));
            _game.Click("All leagues");
            _game.RunFor(0.5f);
            _game.CaptureAtEveryAspect("league-info");

            var cells = _game.FindRunning<LeagueInfoScreen>()!.LeagueInfoScreenCells;
            // The tier's number serves as the index of its cell. Assert.Single fails when no cell
            // or more than one is marked.
            Assert.Same(cells[(int)tier], Assert.Single(cells, cell => cell.SelectedGradientCanvasGroup.Alpha > 0));
            Assert.Equal(["0+", "240+", "660+"], cells.Take(3).Select(cell => cell.TopLimitTextLabel.Text));
            _game.Click("close");
            _game.Click("back");
        }
    }
}
