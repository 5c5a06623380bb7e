/*
 * Builds a bot preset and a zone preset over the same three leagues and asks both for the same
 * league, so that the two must choose alike.
 */
using Zeltor.Match.Battle;
using Zeltor.NPC;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class LeaguesPresetTests
{
    private static readonly int[] Leagues = [1, 2, 3];

    /// <summary>
    /// Without test mode, 18 lies above the last league and gets 3, while 0 gets 1. In test mode
    /// the named league decides: 2 is used even when 18 is asked for, and 7, which has no entry,
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 0, 2, 2)]
    [InlineData(false, 0, 18, 3)]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 2, 1, 2)]
    [InlineData(true, 2, 18, 2)]
    [InlineData(true, 7, 1, 3)]
    public void A_league_plays_its_own_bots_and_zone_or_the_highest_and_a_test_plays_those_of_the_league_it_names(
        bool isEditorTest, int testedLeague, int league, int settingsOf)
    {
        // Each league's bots are told apart by their lowest avatar level, its zone by the zone's first wait.
        var bots = new NpcLeaguesSettingsPreset([.. Leagues.Select(id => new NpcLeagueSettings { MinLevel = id })])
        {
            IsEditorTest = isEditorTest,
            LeagueId = testedLeague,
        };
        var zones = new BRZoneSettingsLeaguesPreset([.. Leagues.Select(id => new BRZoneSettings { FirstTimer = id })])
        {
            IsEditorTest = isEditorTest,
            LeagueId = testedLeague,
        };

        Assert.Equal(
            (settingsOf, (float)settingsOf),
            (bots.GetNpcLeagueSettings(league).MinLevel, zones.GetBRZoneSettings(league).FirstTimer));
    }
}
