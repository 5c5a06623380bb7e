/*
 * Generates the league table from the two enums, with NameOf supplying the shared stem of each
 * league's key and sprite path.
 */
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>The eighteen leagues: three divisions in each of six tiers.</summary>
public static class LeagueContent
{
    public static LeagueDataContainer Leagues() => new(
    [
        .. from tier in Enum.GetValues<LeagueType>()
           from division in Enum.GetValues<LeagueDivisionNumber>()
           select League(tier, division),
    ]);

    public static Sprite Emblem(LeagueType tier, LeagueDivisionNumber division) =>
        new($"leagues/{NameOf(tier, division)}");

    private static LeagueData League(LeagueType tier, LeagueDivisionNumber division) => new()
    {
        MetaKey = $"league_{NameOf(tier, division)}",
        LeagueType = tier,
        LeagueDivisionNumber = division,
        Icon = Emblem(tier, division),
    };

    /// <summary>
    /// Gold with division value 0 gives "gold_1", hence the key "league_gold_1" and the sprite
    /// "leagues/gold_1". Renaming a tier's enum member therefore changes both.
    /// </summary>
    private static string NameOf(LeagueType tier, LeagueDivisionNumber division) =>
        $"{tier.ToString().ToLowerInvariant()}_{(int)division + 1}";
}
