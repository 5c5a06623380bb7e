/*
 * Checks, through menu visits hours apart, that a game launched without a store page address keeps
 * its match statistics but opens no rating dialog.
 */
using Zeltor.Client;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Client.Menu;

public sealed class RatingTests
{
    [Fact]
    public void A_build_without_a_store_page_counts_the_matches_but_never_asks_for_a_rating()
    {
        using var game = GameDriver.LaunchToMenu();
        foreach (var (hoursLater, place) in new[] { (0, 1), (0, 5), (72, 1), (1000, 2) })
        {
            game.Time.Advance(TimeSpan.FromHours(hoursLater));
            GamePrefs.SetCompletedMatchCount(GamePrefs.CompletedMatchCount + 5);
            GamePrefs.SetPlaceInLastMatch(place);
            game.Click("league");
            game.Click("back");

            Assert.False(game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.RateUs));
            Assert.True(game.IsMenuFree);
        }

        // Four visits of 5 matches give 20, the last place is 2, and no showing was counted.
        Assert.Equal(
            (20, 2, 0), (GamePrefs.CompletedMatchCount, GamePrefs.PlaceInLastMatch, GamePrefs.RateUsShowedTimes));
    }
}
