/*
 * Plays the league and leaderboard walkthroughs in a running game as a newcomer meets them, and
 * checks what they show, what they lock and what they give back. Each test launches a game of its
 * own with one tutorial, opens the screen by its button in the main menu, and takes the overlay
 * from that screen to read or press through the steps. State that a step changes, such as the
 * sorting of the info button's canvas, is noted before the steps and compared after them. Tests
 * that finish or stop a walkthrough on its screen go out through LeaveForTheGallery.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

public sealed class CompetitiveWalkthroughTests
{
    [Fact]
    public void The_league_walkthrough_explains_the_screen_and_leaves_the_info_button_where_it_was()
    {
        using var game = WalkthroughActions.LaunchNewTo(LeaguesTutorial.Build());
        game.Click(game.FindRunning<MainMenuScreenView>()!.LeagueButton.Node);
        game.RunUntil(() => game.Shows<LeagueProgressScreen>());
        var screen = game.FindRunning<LeagueProgressScreen>()!;
        var overlay = screen.LeagueTutorialView;
        var canvas = overlay.InfoButtonCanvas;
        // The two values are copied out before the first step, because the canvas itself is a live
        // object and would only show its current state later.
        var before = (canvas.OverrideSorting, canvas.SortingOrder);

        // Each step leaves the timeline in view, and the next league's span and reward, or its whole card; those on
        // the player's league leave its whole card, emblem, name, span and bonuses.
        var (details, track, next) = (overlay.NextLeagueDetails, overlay.Track, overlay.NextLeagueShining.Node);
        var own = overlay.CurrentLeagueShining.Node;
        foreach (var (part, about) in new (string, Node[])[]
        {
            ("current", [own, details]), ("bonus", [own, details]), ("promotion", [next]),
            ("relegation", [own, details]),
        })
        {
            game.ReadOn(overlay, $"walkthrough-league-{part}", [.. about, track]);
        }

        game.PressLifted(screen.LeagueInfoButton, triesAround: true, "walkthrough-league-info", overlay);
        game.RunUntil(() => game.FindRunning<LeagueInfoScreen>() is not null);
        // Compared while the info screen is still open: the canvas must be back by the time the
        // press has opened that screen, not only once the player closes it.
        Assert.Equal(before, (canvas.OverrideSorting, canvas.SortingOrder));
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.Leagues));
        // Five ids for five steps: the four texts read in the loop, then the press on the info
        // button.
        Assert.Equal([110, 111, 112, 113, 114], game.StepsLogged());

        game.RunFor(0.5f);
        game.Click("close");
        // The info screen has to be gone before the league screen under it is checked and left by
        // its own way back.
        game.RunUntil(() => game.FindRunning<LeagueInfoScreen>() is null);
        Assert.True(overlay.IsClear());
        LeaveForTheGallery(game);
    }

    /// <summary>The first league has none below it, and the guide does not speak of dropping into one.</summary>
    [Theory]
    [InlineData(1, "you cannot drop out of it", "drop to the one below")]
    [InlineData(3, "drop to the one below", "you cannot drop out of it")]
    public void The_guide_speaks_of_dropping_a_league_only_where_there_is_one_below(
        int league, string says, string never)
    {
        using var game = WalkthroughActions.LaunchNewTo(LeaguesTutorial.Build());
        game.RestartWith(account => account.SetLeague(league));
        game.Click(game.FindRunning<MainMenuScreenView>()!.LeagueButton.Node);
        game.RunUntil(() => game.Shows<LeagueProgressScreen>());
        var overlay = game.FindRunning<LeagueProgressScreen>()!.LeagueTutorialView;
        // Three reads pass the current league, the bonus and the promotion, which leaves the
        // walkthrough at its fourth text, on relegation.
        for (var words = 0; words < 3; words++)
        {
            game.ReadOn(overlay);
        }

        // The button that would end the text is awaited but not pressed, so the words are still on
        // the screen when they are searched.
        game.RunUntil(() => overlay.TutorialFaderView!.IsFullScreenButtonShown);
        Assert.Contains(game.Texts, text => text.Contains(says, StringComparison.Ordinal));
        // The two cases swap the same two phrases, so league 1 must show the one that league 3
        // must not. The check above proves that the guide's words are up, without which this one
        // would pass on an empty screen.
        Assert.DoesNotContain(game.Texts, text => text.Contains(never, StringComparison.Ordinal));
    }

    [Fact]
    public void A_league_walkthrough_stopped_at_the_info_button_puts_it_back_where_it_was()
    {
        using var game = WalkthroughActions.LaunchNewTo(LeaguesTutorial.Build());
        game.Click(game.FindRunning<MainMenuScreenView>()!.LeagueButton.Node);
        game.RunUntil(() => game.Shows<LeagueProgressScreen>());
        var screen = game.FindRunning<LeagueProgressScreen>()!;
        var canvas = screen.LeagueTutorialView.InfoButtonCanvas;
        var before = (canvas.OverrideSorting, canvas.SortingOrder);
        // Four reads use up the texts on the leagues and bring the walkthrough to the info button.
        for (var words = 0; words < 4; words++)
        {
            game.ReadOn(screen.LeagueTutorialView);
        }

        // The stop must come while the canvas is really changed. Any earlier, the comparison below
        // would pass with nothing having been put back.
        game.RunUntil(() => canvas.OverrideSorting && screen.LeagueInfoButton.IsEnabled);
        Assert.True(game.Engine.UI.TakesTouch(screen.LeagueInfoButton.Node));
        game.StopTutorialsAndExpectClearScreen(screen.LeagueTutorialView);
        Assert.Equal(before, (canvas.OverrideSorting, canvas.SortingOrder));
        LeaveForTheGallery(game);
    }

    /// <summary>
    /// With 0 steps done the stop meets the first text, on the player's own place; with 1 that text
    /// has been read and the walkthrough has moved on to the tab of all leagues.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_leaderboard_walkthrough_stopped_on_either_tab_leaves_the_screen_free(int stepsDone)
    {
        using var game = WalkthroughActions.LaunchNewTo(GlobalLeaderboardTutorial.Build());
        game.Click(game.FindRunning<MainMenuScreenView>()!.TopPlayersButton.Node);
        game.RunUntil(() => game.Shows<GlobalLeaderboardScreen>());
        var overlay = game.FindRunning<GlobalLeaderboardScreen>()!.GlobalLeaderboardTutorialView;
        game.RunFor(0.5f);
        if (stepsDone > 0)
        {
            game.ReadOn(overlay);
            game.RunFor(0.2f);
        }

        game.StopTutorialsAndExpectClearScreen(overlay);
        // The first button is left out of the check; the others must be enabled again, whichever
        // step the stop met.
        Assert.All(overlay.ButtonsToDisable!.Skip(1), button => Assert.True(button.IsEnabled));
        LeaveForTheGallery(game);
    }

    [Fact]
    public void The_leaderboard_walkthrough_keeps_the_tabs_locked_and_says_nothing_until_the_list_comes()
    {
        var link = new UnreliableLink();
        // Launched straight through GameDriver, because the options have to come from the link
        // that the test is going to break.
        using var game = GameDriver.LaunchToMenu(link.Options with
        {
            Tutorials = new TutorialContainer(GlobalLeaderboardTutorial.Build()),
            IsNewToTutorials = true,
        });
        // Broken only once the menu is reached, and for this one route, so the launch goes through
        // and it is the leaderboard's request that fails.
        link.Break(game, MetaRoutes.MyLeagueLeaderboard);
        game.Click(game.FindRunning<MainMenuScreenView>()!.TopPlayersButton.Node);
        // The error dialog proves that the request has failed, so the checks below look at a
        // screen that still has no list.
        game.RunUntil(() => game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.MetaServerError));
        var overlay = game.FindRunning<GlobalLeaderboardScreen>()!.GlobalLeaderboardTutorialView;
        Assert.All(overlay.ButtonsToDisable!.Take(2), button => Assert.False(button.IsEnabled));
        Assert.False(overlay.TutorialFaderView!.IsBlocking);
        Assert.Equal(0, overlay.RightSideGuideTutorialTipView!.MainCanvasGroup.Alpha);

        // The link is mended before the dialog is answered, so that the request can succeed this
        // time and the first text can come.
        link.Mend();
        game.Click("Allow");
        game.ReadOn(overlay);
        // A single id shows that the wait and the failed request logged no step of their own.
        Assert.Equal([120], game.StepsLogged());
    }

    [Fact]
    public void The_leaderboard_walkthrough_waits_for_the_list_then_shows_every_league()
    {
        using var game = WalkthroughActions.LaunchNewTo(GlobalLeaderboardTutorial.Build());
        game.Click(game.FindRunning<MainMenuScreenView>()!.TopPlayersButton.Node);
        game.RunUntil(() => game.Shows<GlobalLeaderboardScreen>());
        var screen = game.FindRunning<GlobalLeaderboardScreen>()!;
        var overlay = screen.GlobalLeaderboardTutorialView;

        game.ReadOn(overlay, "walkthrough-leaderboard-own-place");
        game.PressLifted(
            screen.TotalLeaguesTabButton.Button, triesAround: true, "walkthrough-leaderboard-world", overlay);
        game.ReadOn(overlay, "walkthrough-leaderboard-world-tip");
        game.RunUntil(() => game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.GlobalLeaderboard));
        // Two reads and one press log only two ids, so the steps here do not match the player's
        // actions one to one.
        Assert.Equal([120, 121], game.StepsLogged());

        game.RunFor(0.5f);
        Assert.True(overlay.IsClear());
        game.Click("My league");
        game.RunFor(0.5f);
        // The chosen tab is the disabled one and the other can be pressed, so the tabs follow the
        // player's choice again. A lock left by the walkthrough would fail the second check.
        Assert.False(screen.MyLeagueTabButton.Button.IsEnabled);
        Assert.True(screen.TotalLeaguesTabButton.Button.IsEnabled);
        LeaveForTheGallery(game);
    }

    // The screen lets the player go, and the next screen's way back works as ever.
    private static void LeaveForTheGallery(GameDriver game)
    {
        game.Click("back");
        // The menu must be free before its next button is clicked, hence the wait after each way
        // back.
        game.RunUntil(() => game.IsMenuFree);
        game.Click("Cells");
        game.RunUntil(() => game.Shows<AvatarGalleryScreen>());
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
    }
}
