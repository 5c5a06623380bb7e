/*
 * Checks the shop over HTTP: the product list, the currency rule, boosters and refunds, chests,
 * the purchase bonus and parallel buyers. A test usually sets an exact balance through Arrange,
 * buys through Buy, and compares balances and gained items. For purchases that must change
 * nothing, State takes a snapshot of the player before and after.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    public ShopTests() => _player = _server.Client.NewPlayer();

    private MetaClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_list_has_every_kind_of_product_each_with_its_price_in_its_currency()
    {
        var products = Client.Get<ShopProductDTO[]>(_player.At(GetAllProducts));

        // Distinct keeps the order of first appearance, so this fixes the order of the kinds in
        // the list as well as their presence.
        Assert.Equal(
            [
                MetaItemType.SoftCurrencyPack, MetaItemType.HardCurrencyPack, MetaItemType.Booster, MetaItemType.Skin,
                MetaItemType.LootBox,
            ],
            products.Select(product => product.MetaItemType).Distinct());
        Assert.Equal(products.Length, products.DistinctBy(product => product.Id).Count());
        // The product id is passed as the message, so a failure names the product whose default
        // currency has no price.
        Assert.All(products, product => Assert.True(
            product.DefaultCurrencyType == CurrencyType.Soft ? product.SoftPrice > 0 : product.HardPrice > 0,
            product.Id));
        Assert.All(
            products.Where(product => product.MetaItemType is MetaItemType.Booster or MetaItemType.HardCurrencyPack),
            product => Assert.Equal((CurrencyType.Soft, 0), (product.DefaultCurrencyType, product.HardPrice)));
        Assert.Contains(products, product => (product.Id, product.HardPrice) == ("skin_glide", 100));
        Assert.Contains(products, product => product.Id == "chest_legend");
        Assert.DoesNotContain(products, product => product.Id == "chest_tutorial");
    }

    /// <summary>
    /// The rows sit on both sides of each price. A skin is paid in materia when there is enough
    /// (1200), in catalyst when materia falls one short (1199 with 100), and refused when both do
    /// (1199 with 99). Packs and boosters do not fall back on the other currency: 149 materia with
    /// 9999 catalyst still buys no catalyst pack.
    /// </summary>
    [Theory]
    [InlineData("materia_pack_small", 0, 25, null, 250, 0, "hard", 25)]
    [InlineData("materia_pack_small", 9999, 24, "no.amount.of.money", 9999, 24, null, 0)]
    [InlineData("catalyst_pack_small", 150, 0, null, 0, 10, "soft", 150)]
    [InlineData("catalyst_pack_small", 149, 9999, "no.amount.of.money", 149, 9999, null, 0)]
    [InlineData("skin_glide", 1200, 100, null, 0, 100, "soft", 1200)]
    [InlineData("skin_glide", 1199, 100, null, 1199, 0, "hard", 100)]
    [InlineData("skin_glide", 1199, 99, "no.amount.of.money", 1199, 99, null, 0)]
    [InlineData("booster_resist", 15, 0, null, 0, 0, "soft", 15)]
    [InlineData("booster_resist", 14, 9999, "no.amount.of.money", 14, 9999, null, 0)]
    [InlineData("skin_nobody", 9999, 9999, "no.price", 9999, 9999, null, 0)]
    public void A_purchase_is_paid_in_one_currency_by_its_rule_or_changes_nothing(
        string productId,
        int materia,
        int catalyst,
        string? refusal,
        int materiaLeft,
        int catalystLeft,
        string? currency,
        int charged)
    {
        _server.Host.Arrange(_player.Uid).SetBalance(materia, catalyst);
        var before = State();

        var answer = Buy(productId);

        // For a purchase that should succeed the expected refusal is null, which is also what
        // RefusalCode gives for an answer that is not a refusal.
        Assert.Equal(refusal, answer.RefusalCode);
        Assert.Equal((materiaLeft, catalystLeft), (_player.Account.Materia, _player.Account.Catalyst));
        if (refusal is not null)
        {
            Assert.Equal(before, State());
            return;
        }

        var bought = answer.As<PurchaseTransactionDTO>();
        // The balances are checked twice, in the account above and here in the answer, because a
        // client may rely on either.
        Assert.Equal((materiaLeft, catalystLeft), (bought.SoftBalance, bought.HardBalance));
        Assert.Equal((currency, charged), (WireText.Of(bought.UsedCurrencyType), bought.TotalAmount));
        Assert.NotEmpty(bought.GainedItems);
    }

    [Fact]
    public void An_owned_skin_is_refused_and_a_bought_one_opens_its_avatar()
    {
        _server.Host.Arrange(_player.Uid).SetBalance(99_999, 999);

        var items = Buy("skin_glide").As<PurchaseTransactionDTO>().GainedItems;
        // The snapshot is taken after the first purchase, so it shows that the refused second one
        // costs nothing.
        var before = State();

        Assert.Equal([new MetaItemDTO { MetaItemType = MetaItemType.Skin, ItemId = "skin_glide", Count = 1 }], items);
        Assert.True(_player.Avatars.Single(avatar => avatar.Id == "skin_glide").IsOpen);
        Assert.Equal("not.allowed", Buy("skin_glide").RefusalCode);
        Assert.Equal(before, State());
    }

    [Fact]
    public void A_held_booster_is_not_charged_again_and_refunds_pay_back_once_what_was_paid()
    {
        _server.Host.Arrange(_player.Uid).SetBalance(100, 5);
        var first = Buy("booster_resist").As<PurchaseTransactionDTO>();
        var again = Buy("booster_resist").As<PurchaseTransactionDTO>();
        Buy("booster_ability_magnet_2").AssertOk();

        Assert.Equal(first.GainedItems, again.GainedItems);
        // 100 less 15 for the first purchase leaves 85; the second reports the same item and
        // charges 0.
        Assert.Equal((85, 5, 0), (again.SoftBalance, again.HardBalance, again.TotalAmount));
        // The bought product booster_ability_magnet_2 is held under another id, effect_magnet_1,
        // so inventory ids cannot be matched with product ids directly.
        Assert.Equal(["booster_resist", "effect_magnet_1"], Inventory().Select(item => item.Id).Order());

        // The second booster cost 30, so the balance stood at 55. Refunding the first gives 70,
        // and asking again adds nothing. The calls run from left to right, so the second value is
        // the repeated refund.
        Assert.Equal([70, 70], [Refund("booster_resist"), Refund("booster_resist")]);
        // Without an id everything still held is refunded: 70 plus 30 is the 100 from the start.
        Assert.Equal([100, 100], [Refund(), Refund()]);
        Assert.Empty(Inventory());
        Assert.Equal("not.found", Client.Put(_player.At(RevertAllBoosters, "itemId=booster_nobody")).RefusalCode);
        Assert.Equal((100, 5), (_player.Account.Materia, _player.Account.Catalyst));
    }

    [Fact]
    public void A_chest_opens_at_once_within_its_ranges_and_takes_no_slot()
    {
        var ranges = Client.Get<LootBoxParametersDTO[]>(GetLootBoxParameters)
            .Single(range => range.LootBoxType == LootBoxType.Gold);
        // 120 catalyst is exactly the price of the chest, so the balances afterwards are made up
        // of the chest's contents alone.
        _server.Host.Arrange(_player.Uid).SetBalance(0, 120);
        var slots = _player.Chests;

        var bought = Buy("chest_gold").As<PurchaseTransactionDTO>();

        var materia = bought.GainedItems.Single(item => item.MetaItemType == MetaItemType.Soft).Count;
        // A chest may give no catalyst, in which case the item is missing from the list and counts
        // as 0.
        var catalyst = bought.GainedItems.SingleOrDefault(item => item.MetaItemType == MetaItemType.Hard)?.Count ?? 0;
        Assert.InRange(materia, ranges.MinSoftReward, ranges.MaxSoftReward);
        Assert.InRange(catalyst, ranges.MinHardReward, ranges.MaxHardReward);
        Assert.DoesNotContain(bought.GainedItems, item => item.MetaItemType == MetaItemType.LootBox);
        Assert.Equal((materia, catalyst), (bought.SoftBalance, bought.HardBalance));
        Assert.Equal(slots, _player.Chests);
    }

    [Fact]
    public void A_catalyst_pack_opens_the_purchase_bonus_and_a_materia_pack_does_not()
    {
        _server.Host.Arrange(_player.Uid).SetBalance(1000, 1000);
        // The match comes first because the bonus pays its 20 materia a second time.
        _player.Play(place: 9, materia: 20);

        Buy("materia_pack_small").AssertOk();
        Assert.Equal(0, _player.Account.PurchaseRewardBonusTime);

        Buy("catalyst_pack_small").AssertOk();
        Assert.Equal((long)TimeSpan.FromHours(24).TotalMilliseconds, _player.Account.PurchaseRewardBonusTime);
        var paid = Client.Post(_player.At(PostPostMatchPurchaseRewardedBonus, "type=postMatch"));
        // Start 1000, less 150 for the catalyst pack, plus 250 from the materia pack, plus 20 from
        // the match and 20 from the bonus, gives 1140.
        Assert.Equal(1000 - 150 + 250 + 20 + 20, paid.As<AccountBalanceDTO>().Materia);
    }

    [Fact]
    public async Task Parallel_purchases_with_money_for_some_pay_for_exactly_those()
    {
        const int Buyers = 24;
        const int Affordable = 7;
        _server.Host.Arrange(_player.Uid).SetBalance(150 * Affordable, 0);

        var answers = await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => Task.Run(() =>
        {
            // Each buyer has a client of its own, because calls block and the requests should
            // reach the server side by side.
            using var client = new MetaClient(_server.Host.Address);
            return client.Post(_player.At(InitiatePurchase, "itemId=catalyst_pack_small"));
        })));

        Assert.Equal(Affordable, answers.Count(answer => answer.Status == HttpStatusCode.OK));
        Assert.All(
            answers.Where(answer => answer.Status != HttpStatusCode.OK),
            answer => Assert.Equal("no.amount.of.money", answer.RefusalCode));
        // The first to pay leaves 150 * 6 = 900 and the last leaves 0; a balance outside that
        // range would mean money was spent twice or not taken at all.
        Assert.All(
            answers.Where(answer => answer.Status == HttpStatusCode.OK),
            answer => Assert.InRange(answer.As<PurchaseTransactionDTO>().SoftBalance, 0, 150 * (Affordable - 1)));
        // The end state proves the count independently of the answers: 1050 materia spent and 7
        // packs of 10 catalyst received.
        Assert.Equal((0, 10 * Affordable), (_player.Account.Materia, _player.Account.Catalyst));
    }

    private Answer Buy(string productId) => Client.Post(_player.At(InitiatePurchase, $"itemId={productId}"));

    /// <summary>
    /// Without a booster id the query is empty and the refund covers all held boosters. The result
    /// is the balance after the refund, not the amount paid back.
    /// </summary>
    private int Refund(string? boosterId = null) => Client
        .Put(_player.At(RevertAllBoosters, boosterId is null ? "" : $"itemId={boosterId}"))
        .As<UserBalanceDTO>().Balance;

    private InventoryItemDTO[] Inventory() => Client.Get<InventoryItemDTO[]>(_player.At(GetUserInventory));

    /// <summary>
    /// One JSON string makes nested lists comparable by content, and a failure shows where the two
    /// states differ.
    /// </summary>
    private string State() =>
        WireJson.Write(new object[] { _player.Account, _player.Avatars, Inventory(), _player.Chests });
}
