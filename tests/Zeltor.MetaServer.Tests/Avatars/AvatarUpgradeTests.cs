/*
 * Checks the two ways to improve an avatar, levelling up and evolving to gold, and the developer
 * requests that grant shards and chests. Most tests arrange the account, take a snapshot, post the
 * request and then compare the answer and the re-read state with that snapshot. A refusal must
 * leave both avatar and balance as they were, while a success charges a single currency. The
 * shared server runs in development mode because the shard grants need it; the last test starts a
 * second server without it.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class AvatarUpgradeTests : IDisposable
{
    private const string Starter = "skin_drifter";
    private const string Locked = "skin_pip";

    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;

    public AvatarUpgradeTests() => _player = _server.Client.NewPlayer();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// At level 2 the hard price is 10: with 119 materia, which is too little, 10 catalyst pays and
    /// 9 is refused. Level 3 is refused however much the account holds.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 0, null, CurrencyType.Soft)]
    [InlineData(2, 119, 10, null, CurrencyType.Hard)]
    [InlineData(2, 119, 9, "no.amount.of.money", null)]
    [InlineData(3, 100_000, 1000, "not.allowed", null)]
    public void A_level_up_pays_the_published_price_of_the_level_that_it_leaves(
        int level, int materia, int catalyst, string? refusal, CurrencyType? currency)
    {
        _server.Host.Arrange(_player.Uid).OpenAvatar(Starter, level).SetBalance(materia, catalyst);
        // The price list is indexed by the level being left, so going from 1 to 2 reads index 1. A
        // level beyond the list gives null instead of throwing, which is harmless in the refused
        // cases as they return before `price` is used.
        var price = _server.Client.Get<UpdateAvatarsLevelsParametersResponse>(GetAvatarsLevelsParameters)
            .AvatarClassesLevelUpPrices["protozoa"].ElementAtOrDefault(level);
        var before = (Avatar(Starter), Balance());

        var answer = LevelUp(Starter);

        Assert.Equal(refusal, answer.RefusalCode);
        if (refusal is not null)
        {
            Assert.Equal(before, (Avatar(Starter), Balance()));
            return;
        }

        var paid = answer.As<IncreaseAvatarLevelResponse>();
        var amount = currency == CurrencyType.Soft ? price!.SoftUpgradeCost : price!.HardUpgradeCost;
        // One currency carries the full amount and the other stays untouched; the price is not
        // split between them.
        var expected = currency == CurrencyType.Soft ? (materia - amount, catalyst) : (materia, catalyst - amount);
        Assert.Equal((currency, amount), (paid.UsedCurrencyType, paid.TotalAmount));
        Assert.Equal(expected, (paid.SoftBalance, paid.HardBalance));
        // The answer's balances were checked above; this reads the account itself, so a charge
        // that was reported but not stored would fail here.
        Assert.Equal(expected, Balance());
        Assert.Equal(level + 1, Avatar(Starter).Level);
    }

    [Fact]
    public void An_avatar_that_is_not_open_or_not_known_cannot_be_levelled_up()
    {
        _server.Host.Arrange(_player.Uid).SetBalance(100_000, 1000);

        // A known avatar that is not open and an unknown id get different refusals, and the ample
        // balance rules out money as the reason for either.
        Assert.Equal("not.allowed", LevelUp(Locked).RefusalCode);
        Assert.Equal("not.found", LevelUp("skin_nobody").RefusalCode);
        Assert.Equal((1, false), (Avatar(Locked).Level, Avatar(Locked).IsOpen));
        Assert.Equal((100_000, 1000), Balance());
    }

    /// <summary>
    /// Evolution costs 600 materia or 50 catalyst and needs 20 shards. With 599 materia the
    /// catalyst pays if there are 50, and 49 is refused. The last three cases have plenty of money,
    /// so each isolates one other condition: a missing shard, an avatar already gold, one not open.
    /// </summary>
    [Theory]
    [InlineData(true, false, 20, 600, 0, null)]
    [InlineData(true, false, 20, 599, 50, null)]
    [InlineData(true, false, 20, 599, 49, "no.amount.of.money")]
    [InlineData(true, false, 19, 10_000, 1000, "too.early")]
    [InlineData(true, true, 20, 10_000, 1000, "not.allowed")]
    [InlineData(false, false, 20, 10_000, 1000, "not.allowed")]
    public void An_evolution_needs_an_open_avatar_with_every_shard_and_keeps_its_level(
        bool isOpen, bool isGold, int shards, int materia, int catalyst, string? refusal)
    {
        var arrange = _server.Host.Arrange(_player.Uid).SetShards(Locked, shards).SetBalance(materia, catalyst);
        // Shards are set either way, so the case that is not open fails for that reason and not
        // for lack of shards.
        if (isOpen)
        {
            arrange.OpenAvatar(Locked, level: 2, isGold);
        }

        var before = (Avatar(Locked), Balance());

        var answer = Evolve(Locked);

        Assert.Equal(refusal, answer.RefusalCode);
        if (refusal is not null)
        {
            Assert.Equal(before, (Avatar(Locked), Balance()));
            return;
        }

        var paid = answer.As<IncreaseAvatarLevelResponse>();
        // The avatar was opened at level 2, so a reset to level 1 on evolving would be caught
        // here.
        Assert.Equal((true, 2), (Avatar(Locked).IsGold, Avatar(Locked).Level));
        Assert.Equal(materia >= 600 ? (materia - 600, catalyst) : (materia, catalyst - 50), Balance());
        Assert.Equal(Balance(), (paid.SoftBalance, paid.HardBalance));
    }

    [Fact]
    public void Developer_shards_fill_an_avatar_up_to_its_need_and_never_a_gold_one()
    {
        GrantShards(Locked, 5).AssertOk();
        Assert.Equal(5, Avatar(Locked).CurrentShardsCount);

        GrantShards(Locked, 100).AssertOk();
        // The grants would add up to 105, but the count stops at the avatar's total need.
        Assert.Equal(Avatar(Locked).TotalShardsCount, Avatar(Locked).CurrentShardsCount);

        _server.Host.Arrange(_player.Uid).OpenAvatar(Starter, isGold: true);
        // A grant to a gold avatar is answered as a success yet adds nothing, so the count has to
        // be checked as well as the status.
        GrantShards(Starter, 5).AssertOk();
        Assert.Equal(0, Avatar(Starter).CurrentShardsCount);
        // The shard id must carry the `_gold` suffix; the plain avatar id is not found, even
        // though that avatar exists.
        var withoutSuffix = ShardsQuery(_player, Starter, 5).Replace("_gold", "");
        Assert.Equal("not.found", _server.Client.Send("GET", withoutSuffix).RefusalCode);
    }

    [Fact]
    public void Developer_grants_are_refused_outside_development_mode()
    {
        // This server leaves development mode at its default, and its player exists there alone,
        // so the requests below must use the local `server` and `player` instead of the fields.
        using var server = new TestServer();
        var player = server.Client.NewPlayer();
        var before = (player.Avatars, player.Chests);

        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.NotFound],
            [
                server.Client.Send("GET", ShardsQuery(player, Starter, 5)).Status,
                server.Client.Post(player.At(PostAddDebugLootBox)).Status,
            ]);
        Assert.Equal(before.Avatars, player.Avatars);
        Assert.Equal(before.Chests, player.Chests);
    }

    private AvatarDTO Avatar(string id) => _player.Avatars.Single(avatar => avatar.Id == id);

    private (int Materia, int Catalyst) Balance() => (_player.Account.Materia, _player.Account.Catalyst);

    private Answer LevelUp(string id) => _server.Client.Post(_player.At(AvatarIncreaseLevel, $"id={id}"));

    private Answer Evolve(string id) =>
        _server.Client.Post($"{PostEvolveToGoldAvatar}?userUid={_player.Uid}&avatarId={id}");

    /// <summary>
    /// Takes the player as an argument so that the test with its own server can build the same
    /// query for its own player.
    /// </summary>
    private static string ShardsQuery(TestPlayer player, string id, int count) =>
        $"{GetAddDebugAvatarShards}?userUid={player.Uid}&shardId={id}_gold&count={count}";

    /// <summary>
    /// The grant changes state although it is a GET; `Send` returns the raw answer, so callers can
    /// check a refusal as well as a success.
    /// </summary>
    private Answer GrantShards(string id, int count) => _server.Client.Send("GET", ShardsQuery(_player, id, count));
}
