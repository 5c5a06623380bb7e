/*
 * Plays the leaderboard inside a whole game started at the menu, over a link that can forge, break
 * and count server replies. The tests open the screen by clicking, then read what the running
 * screen and its list hold. Open and Jump contain the waits, since a check made too early would
 * see the state before the reply or before the end of a jump. Each test gets its own game and
 * link.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class GlobalLeaderboardTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public GlobalLeaderboardTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    /// <summary>
    /// Looked up on each read, so after a reopening or a restart the checks see the screen that
    /// runs now.
    /// </summary>
    private GlobalLeaderboardScreen Screen => _game.FindRunning<GlobalLeaderboardScreen>()!;

    private RecyclingList List => _game.FindRunning<GlobalLeaderboardScrollerController>()!.RowScroller;

    private GlobalLeaderboardScreenCell[] Rows => [.. List.ActiveCells.Cast<GlobalLeaderboardScreenCell>()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Both_tabs_scroll_and_jump_through_recycled_rows_with_the_players_own_marked()
    {
        _game.RestartWith(account => account.SetLeague(8, experienceInside: 120));
        var name = _game.Resolve<AccountDataHolder>().Name;
        Open();
        _game.CaptureAtEveryAspect("leaderboard-my-league");
        Open(again: true);
        Assert.Equal(name, Rows[^1].NameTextLabel.Text);
        // The player's row is in view, so it alone carries the mark and the separate LocalCell
        // stays hidden.
        Assert.Same(Rows[^1], Assert.Single(Rows, row => row.LocalTag.IsActive));
        Assert.False(Screen.LocalCell.Node.IsActive);
        var listAlone = _game.Engine.UI.ScreenRect(List.Node);

        var first = List.StartDataIndex;
        Jump("arrow_up");
        Assert.Equal(first - 10, List.StartDataIndex);
        Assert.DoesNotContain(Rows, row => row.LocalTag.IsActive);

        _game.Click("All leagues");
        _game.RunFor(0.3f);
        _game.CaptureAtEveryAspect("leaderboard-all-leagues");
        Assert.Equal((0, name), (List.StartDataIndex, Screen.LocalCell.NameTextLabel.Text));
        Assert.Matches(@"^1 \d{3}$", Screen.LocalCell.PlaceTextLabel.Text);
        var pinned = _game.Engine.UI.ScreenRect(Screen.LocalCell.Node);
        // The list makes room for the pinned cell: its rectangle from the first tab covers that
        // area, the present one does not.
        Assert.Equal((true, false), (listAlone.Overlaps(pinned), _game.Engine.UI.ScreenRect(List.Node).Overlaps(pinned)));
        _game.Scroll("Scroll", notches: -3);
        _game.RunFor(0.3f);
        Assert.Equal("5", Rows[0].PlaceTextLabel.Text);
        // Place 5 on top is index 4, so twenty jumps of ten would ask for index 204; the list must
        // stop with place 200 at the bottom.
        for (var jump = 0; jump < 20; jump++)
        {
            Jump("arrow_down");
        }

        Assert.Equal("200", Rows[^1].PlaceTextLabel.Text);
        Assert.InRange(List.Content.Node.Children.Count, Rows.Length, 16);
        _game.Click("My league");
        Assert.Equal(name, Rows[^1].NameTextLabel.Text);
        // Two openings make two requests; coming back to the tab makes no third.
        Assert.Equal(2, _link.Delivered(MetaRoutes.MyLeagueLeaderboard).Length);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_jump_does_not_lock_the_next_visit()
    {
        Open();
        _game.Click("arrow_up");
        Assert.False(Screen.ScrollDownButton.IsEnabled || Screen.TotalLeaguesTabButton.Button.IsEnabled);

        // Leaves while the jump still holds the buttons disabled; the next visit must start with
        // working ones.
        Open(again: true);
        var first = List.StartDataIndex;
        Jump("arrow_up");

        Assert.Equal(first - 10, List.StartDataIndex);
    }

    [Fact]
    public void An_empty_list_and_an_unknown_league_are_shown_as_they_are()
    {
        // With no places to move through, a jump must still leave its button enabled, and place 0
        // is shown as dots.
        _link.Forge(MetaRoutes.MyLeagueLeaderboard, new { userPlace = 0 });
        // The tag in the name must appear as plain text, and the missing league leaves the icon
        // without a sprite.
        _link.Forge(MetaRoutes.TotalLeaguesLeaderboard, new { places = new[] { new { userName = "<b>Nobody" } } });
        Open();
        _game.Click("arrow_down");
        Assert.Equal((true, "..."), (Screen.ScrollDownButton.IsEnabled, Screen.LocalCell.PlaceTextLabel.Text));

        _game.Click("All leagues");
        _game.RunUntil(() => _game.Shows("<b>Nobody"));
        Assert.Null(Assert.Single(Rows).LeagueIconImage.Sprite);
    }

    [Fact]
    public void A_failed_request_can_be_repeated_or_given_up_and_is_silent_once_the_screen_has_gone()
    {
        var ui = _game.Resolve<UIManager>();
        _link.Break(_game, MetaRoutes.MyLeagueLeaderboard);
        _game.Click("Leaderboard");
        ui.CloseScreen(UIMainScreenId.GlobalLeaderboard);
        _game.RunFor(0.5f);
        Assert.True(_game.IsMenuFree);

        Open();
        Assert.True(ui.IsDialogOpen(UIDialogScreenId.MetaServerError));
        _game.Capture("leaderboard-error");
        _game.Click("Deny");
        Open(again: true);
        // Mended while the error dialog is still open, so that Allow repeats the request and this
        // time brings rows.
        _link.Mend();
        _game.Click("Allow");
        _game.RunUntil(() => Rows.Length > 0);

        _game.Engine.Platform.Device.Reachability = NetworkReachability.NotReachable;
        Open(again: true);
        Assert.True(ui.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.Empty(Rows);
    }

    private void Open(bool again = false)
    {
        if (again)
        {
            _game.Click("back");
        }

        _game.Click("Leaderboard");
        _game.RunFor(0.4f);
    }

    private void Jump(string button)
    {
        _game.Click(button);
        // The arrows are disabled during a jump, so an enabled one marks its end, whichever way it
        // went.
        _game.RunUntil(() => Screen.ScrollUpButton.IsEnabled);
    }
}
