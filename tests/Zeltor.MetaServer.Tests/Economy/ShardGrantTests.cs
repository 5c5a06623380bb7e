/*
 * Checks that a shard reward larger than an avatar can use is cut down, both in the answer and on
 * the account.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class ShardGrantTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void Shards_stop_at_what_the_gold_form_takes(bool isGold, int kept)
    {
        const string reward = """{"type":"Shard","item":"skin_pip","count":99}""";
        // The edited file is followed by a restart before any claim. 99 is well above the 20
        // shards that are kept; with the gold form owned, none are.
        _server.Edit("daily-rewards.json", data => data["days"]![0] = JsonNode.Parse(reward));
        _server.Restart();
        var player = _server.Client.NewPlayer();
        _server.Host.Arrange(player.Uid).OpenAvatar("skin_pip", isGold: isGold);

        var paid = _server.Client.Post(player.At(PostUserDailyReward, "day=1")).As<DailyRewardReceivedDTO>();

        Assert.Equal(kept, paid.MetaItemDto.Sum(item => item.Count));
        Assert.Equal(kept, player.Avatars.Single(avatar => avatar.Id == "skin_pip").CurrentShardsCount);
    }
}
