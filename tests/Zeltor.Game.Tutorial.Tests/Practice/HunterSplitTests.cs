using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>
/// The practice's last lesson as shipped, met by a player grown as the lessons before leave it, wherever in the
/// arena the seed puts it.
/// </summary>
public sealed class HunterSplitTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_half_thrown_at_the_quick_enemy_eats_it_and_the_player_steers_again(int seed)
    {
        var hunter = PracticeRun.Shipped<HunterSplitChapter>();
        using var game = PracticeRun.Start(
            seed, new InitializeCoreMechanicChapter(), new Grown(), hunter, new Waiting());
        var players = game.Resolve<TutorialPlayerContainer>();
        game.RunUntil(() => players.GetPlayer(1) is not null);
        var (player, enemy) = (game.PracticePlayer, players.GetPlayer(1)!);
        var appeared = enemy.PlayerBodyBoundsCalculator!.GetBounds().Center;
        Assert.False(player.IsCanMove);

        game.RunUntil(() =>
        {
            game.PointTowards(appeared);
            return player.IsCanBeSplited;
        });
        game.Press(Key.Space);

        game.RunUntil(() => enemy.IsDestroyed, withinSeconds: 6);
        Assert.True(player.IsCanMove);
        Assert.Equal(2, player.PlayerBodyContainer.Bodies.Count);
    }
}
