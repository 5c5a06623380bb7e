/*
 * Checks which league's bots a player meets, using each settings object's MinLevel as its
 * identity.
 */
using Zeltor.NPC;

namespace Zeltor.Game.Tests.Match.Bots;

public sealed class BotLeagueTests
{
    // Three leagues' bots, told apart by their lowest avatar level.
    private static readonly NpcLeagueSettings[] ByLeague =
        [.. Enumerable.Range(1, 3).Select(league => new NpcLeagueSettings { MinLevel = league })];

    /// <summary>
    /// Both numbers are capped at the last league: with three configured, league 18 gets the third,
    /// and so does tested league 7. In a test the player's own league is ignored, so 1 and 18 both
    /// get league 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 0, 2, 2)]
    [InlineData(false, 0, 18, 3)]
    [InlineData(true, 2, 1, 2)]
    [InlineData(true, 2, 18, 2)]
    [InlineData(true, 7, 1, 3)]
    public void A_league_meets_its_own_bots_or_the_highest_and_a_test_meets_those_of_the_league_it_names(
        bool isEditorTest, int testedLeague, int league, int botsOf)
    {
        var preset = new NpcLeaguesSettingsPreset(ByLeague) { IsEditorTest = isEditorTest, LeagueId = testedLeague };

        Assert.Equal(botsOf, preset.GetNpcLeagueSettings(league).MinLevel);
    }
}
