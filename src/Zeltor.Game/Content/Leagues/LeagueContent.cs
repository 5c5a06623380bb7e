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

    private static LeagueData League(LeagueType tier, LeagueDivisionNumber division)
    {
        var name = $"{tier.ToString().ToLowerInvariant()}_{(int)division + 1}";
        return new LeagueData
        {
            MetaKey = $"league_{name}",
            LeagueType = tier,
            LeagueDivisionNumber = division,
            Icon = new Sprite($"leagues/{name}"),
        };
    }
}
