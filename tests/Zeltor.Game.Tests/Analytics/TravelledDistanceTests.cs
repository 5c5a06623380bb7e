using Zeltor.Analytics.ClickHouse;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Core;

namespace Zeltor.Game.Tests.Analytics;

public sealed class TravelledDistanceTests : IDisposable
{
    private readonly EmptyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_host_counts_how_far_a_humans_centre_travels_but_not_the_jump_of_a_body_gained_growing_or_lost()
    {
        var human = _arena.AddHuman(100f);
        var bot = _arena.AddBot(100f, x: 60f);
        var statistics = _arena.Get<CHGameStatisticSystem>();
        statistics.Init("match", [human]);
        _arena.Settle();
        var record = statistics.GetPlayerStatistic(human.UserData.Id)!;
        var atRest = record.TotalDistance;

        // Step 1: a move of 3 across and 4 up is 5 travelled.
        Shift(human, new Vector2(3f, 4f));
        Assert.Equal(atRest + 5f, record.TotalDistance, 1);

        // Step 2: a second body far away, growing in, moves the centre, but nobody travelled.
        var second = _arena.AddBody(human, 100f, x: -20f, y: 0f);
        _arena.Game.RunFrames(2);

        Assert.Equal(atRest + 5f, record.TotalDistance, 1);

        // Step 3: both bodies moving together carry the centre with them, beside the little that they draw together.
        Shift(human, new Vector2(6f, 8f));
        Assert.Equal(atRest + 15f, record.TotalDistance, 1);

        // Step 4: losing that body counts no jump, only the last glide of the other; a bot travels unrecorded.
        var beforeLoss = record.TotalDistance;
        _arena.Get<IBodyDestroyer>().DestroyEnemyBody(second, bot);
        Shift(bot, new Vector2(0f, 10f));
        Assert.InRange(record.TotalDistance, beforeLoss, beforeLoss + 0.1f);
        Assert.Null(statistics.GetPlayerStatistic(bot.UserData.Id));
    }

    private void Shift(ZeltorPlayer player, Vector2 offset)
    {
        foreach (var body in player.Bodies())
        {
            body.SetPosition(body.Position + offset);
        }

        _arena.Game.RunFrames(2);
    }
}
