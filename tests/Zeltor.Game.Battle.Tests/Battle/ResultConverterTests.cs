/*
 * Asks the match result converter for the league coefficient and the experience of a player with a
 * league, one without and none at all, and checks both the numbers and the log lines. Player
 * builds each of them through the server's player factory, with a token that carries the league
 * id.
 */
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Meta;
using Zeltor.Net;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class ResultConverterTests : IDisposable
{
    private const string AvatarId = "skin_drifter";

    private readonly EmptyArena _arena = new();

    private IBRMatchResultConverter Converter => _arena.Get<IBRMatchResultConverter>();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_player_without_a_league_is_paid_at_the_plain_rate_and_the_converter_says_so()
    {
        var settings = _arena.Get<GameResultConverterSettings>();
        var league = _arena.Get<LeagueDataContainer>().GetLeagueDataByKey(1)!;
        var (ranked, unranked) = (Player(leagueId: 1), Player(leagueId: 0));

        Assert.Equal(league.XpCoefficient, Converter.GetLeagueXpCoefficient(ranked));
        Assert.Equal(1f, Converter.GetLeagueXpCoefficient(unranked));
        // Without a league the score is only multiplied by the setting and cut to a whole number.
        // Without a player even that is skipped, and 1000 comes back as it went in.
        Assert.Equal((int)(settings.ScoreToExpMultiplier * 1000), Converter.GetExperience(unranked, 1000));
        Assert.Equal(1000, Converter.GetExperience(null, 1000));
        // The lines follow the order of the calls above, and the ranked player adds none. Text
        // after the first '<' is cut off so that the comparison does not depend on it.
        Assert.Equal(
            [
                "BRMatchResultConverter, GetLeagueXpCoefficient: leagueData == null for player <",
                "BRMatchResultConverter, GetExperience: leagueData == null for player <",
                "BRMatchResultConverter, GetExperience: player == null",
            ],
            _arena.Game.Log.Select(entry => entry.Text)
                .Where(text => text.StartsWith(nameof(BRMatchResultConverter), StringComparison.Ordinal))
                .Select(text => text.Contains('<') ? text[..(text.IndexOf('<') + 1)] : text));
    }

    private ZeltorPlayer Player(int leagueId)
    {
        var avatar = new AvatarData(new AvatarDTO { Id = AvatarId })
        {
            SkinData = _arena.Get<SkinSettings>().GetSkinData(AvatarId)!,
        };
        var token = new UserToken($"League {leagueId}", AvatarId, 0, "uid", "session", 2, leagueId, null, false);
        return _arena.Get<IPlayerFactoryServer>().CreatePlayer(connection: null, token, avatar);
    }
}
