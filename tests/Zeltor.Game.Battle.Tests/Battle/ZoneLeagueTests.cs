/*
 * Asks a zone preset of three leagues for one league's settings, with and without test mode, and
 * tells by the first wait which came back.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class ZoneLeagueTests
{
    // Three leagues' zones, told apart by their first wait.
    private static readonly BRZoneSettings[] ByLeague =
        [.. Enumerable.Range(1, 3).Select(league => new BRZoneSettings { FirstTimer = league })];

    /// <summary>
    /// League 18 is above the last entry and gets 3, but under a test of league 2 it gets 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 0, 2, 2)]
    [InlineData(false, 0, 18, 3)]
    [InlineData(true, 2, 1, 2)]
    [InlineData(true, 2, 18, 2)]
    [InlineData(true, 7, 1, 3)]
    public void A_league_plays_its_own_zone_or_the_highest_and_a_test_plays_that_of_the_league_it_names(
        bool isEditorTest, int testedLeague, int league, int zoneOf)
    {
        var preset = new BRZoneSettingsLeaguesPreset(ByLeague) { IsEditorTest = isEditorTest, LeagueId = testedLeague };

        Assert.Equal(zoneOf, preset.GetBRZoneSettings(league).FirstTimer);
    }
}
