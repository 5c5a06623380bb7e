/*
 * Runs the leaderboard in an empty arena and compares the ids, names and scores it returns, and
 * the position kept in each player's state, with one expected order.
 */
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class LeaderboardTests : IDisposable
{
    private readonly EmptyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_ranking_orders_the_living_by_mass_keeps_equals_in_joining_order_and_leaves_the_rest_empty()
    {
        var leaderboard = _arena.Get<LeaderboardServer>();
        var (small, first, second) = (_arena.AddBot(20, x: -30), _arena.AddBot(50, x: 0), _arena.AddBot(50, x: 30));
        // The heaviest bot is dead, so its 90 must not take first place.
        _arena.AddBot(90, x: 60).SetIsDead(true);

        leaderboard.StartLeaderboard();
        _arena.Game.RunFor(1.1f);

        ZeltorPlayer[] ranked = [first, second, small];
        // Places count from 0, so place 3 is the empty one, with id -1, no name and score 0.
        // PlayerPosition below counts from 1.
        Assert.Equal(
            [.. ranked.Select(bot => bot.UserData.Id), -1],
            Enumerable.Range(0, 4).Select(leaderboard.GetPlayerIdByLeaderboardPlace));
        Assert.Equal(
            [.. ranked.Select(bot => (bot.UserData.Name, bot.PlayerData.Mass)), ("", 0f)],
            Enumerable.Range(0, 4).Select(place => (
                leaderboard.GetPlayerNameByLeaderboardPlace(place),
                leaderboard.GetPlayerScoreByLeaderboardPlace(place))));
        Assert.Equal([1, 2, 3], ranked.Select(bot => bot.State.LeaderboardData.PlayerPosition));
    }
}
