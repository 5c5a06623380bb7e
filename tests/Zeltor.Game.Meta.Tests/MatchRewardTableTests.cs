/*
 * Checks rewards by finishing place and by win streak in a launched game: past the end of a table
 * the last entry applies, and below its start the reward is 0.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.GameEvents;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class MatchRewardTableTests
{
    [Fact]
    public void Ranks_beyond_a_table_get_its_last_entry_and_ranks_below_it_nothing()
    {
        using var game = GameDriver.LaunchToMenu();
        var points = new GameEventsPointsSystemServer(
            game.Resolve<MetaServerSettings>(), game.Resolve<HttpRequestFactory>());
        var streaks = game.Resolve<WinStreakSystem>();
        // Until the map is loaded even first place gets 0, so the load has to come before the
        // table is checked.
        Assert.Equal(0, points.GetGloryPointsByPlace(1));

        Assert.True(game.Await<bool>(done => points.LoadGloryPointsMap(GameEventType.MiniBattle, done)));

        Assert.Equal([0, 40, 28, 1], new[] { 0, 1, 2, 99 }.Select(points.GetGloryPointsByPlace));
        // A streak of one still earns nothing; two earns 4, and 99 takes the last entry, 16.
        Assert.Equal([0, 0, 4, 16], new[] { 0, 1, 2, 99 }.Select(streaks.GetBonusLeagueExp));

        // Half of 45 and of 47: halves go to the even neighbour.
        Assert.Equal((22, 24), (streaks.GetBonusSoft(45, 5), streaks.GetBonusSoft(47, 5)));
    }
}
