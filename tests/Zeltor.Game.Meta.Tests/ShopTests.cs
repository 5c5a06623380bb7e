/*
 * Runs purchases and booster refunds through the shop of a launched game and compares the client's
 * account with the server's answers. A test sets the balances with a restart, resolves the shop's
 * parts, and starts each action through Await, which hands over a callback and returns what it was
 * given. The link lets a test make a refund fail and then succeed, to see what the client keeps in
 * between.
 */
using Zeltor.Analytics;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Shop;
using Zeltor.Testing;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

/// <summary>The shop after a real launch: purchases and booster refunds against the meta server.</summary>
public sealed class ShopTests : IDisposable
{
    private const string Booster = "booster_start_mass_up";

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    /// <summary>
    /// The link's options go into the launch, so breaking the link later affects the game that is
    /// already running.
    /// </summary>
    public ShopTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_launch_prices_the_catalogue_before_it_makes_the_shop_ready()
    {
        string[] expected =
        [
            "GameLauncher: UpdateShopProducts",
            "ShopSystem: UpdateShopProducts",
            "ShopSystem: Meta LoadShopProductResponse with success 'True'",
            "GameLauncher: ShopSystem OnProductsUpdated with success 'True'",
            "ShopSystem: Initialize all products",
            "ShopSystem: OnSystemInitialised with state: 'Initialized'",
        ];
        // The log is filtered but not shortened, so each expected line must occur exactly once and
        // in this order. A second product update during the launch would fail the test.
        var shopLines = _game.Log.Select(entry => entry.Text).Where(expected.Contains).ToArray();
        Assert.Equal(expected, shopLines);
        Assert.All(
            _game.Resolve<ProductDataContainer>().GetShopProducts(),
            product => Assert.NotEqual("", product.NameKey));
    }

    [Theory]
    [InlineData("materia_pack_small")]
    [InlineData("catalyst_pack_small")]
    public void A_currency_pack_leaves_the_balances_that_the_server_answered(string productId)
    {
        // The starting balances are fixed so that the check against 1000 and 100 below can prove
        // that the purchase changed something.
        _game.RestartWith(account => account.SetBalance(materia: 1000, catalyst: 100));
        var product = _game.Resolve<ProductDataContainer>().GetShopProductData(productId)!;

        var purchase = Buy(product);

        Assert.Equal(PurchaseCompleteResult.Success, purchase.CompleteResult);
        Assert.NotEmpty(purchase.GainedItemData);
        // The balance is asked for again after the purchase. The client must agree with this
        // answer and not just with its own sums.
        var served = _game.Await<DataResponse<AccountBalanceDTO>>(Web.GetUserBalance).Data;
        var account = _game.Resolve<AccountDataHolder>();
        Assert.Equal((served.Materia, served.Catalyst), (account.Materia, account.Catalyst));
        Assert.NotEqual((1000, 100), (account.Materia, account.Catalyst));
        Assert.DoesNotContain(_game.Log, entry => entry.Text.Contains("System is unavailable"));
    }

    [Fact]
    public void A_refund_that_does_not_go_through_keeps_the_booster_to_be_reported()
    {
        _game.RestartWith(account => account.SetBalance(materia: 1000, catalyst: 0));
        var shop = _game.Resolve<IShopSystem>();
        // Holds the boosters gained and not yet refunded; the test reads it to see whether a
        // refund took effect.
        var cache = _game.Resolve<GainedBoostersAnalyticsCacheService>();
        var account = _game.Resolve<AccountDataHolder>();
        Assert.Equal(PurchaseCompleteResult.Success, Buy(Product(Booster)).CompleteResult);
        // This is the balance left after the purchase, not the price.
        var paid = account.Materia;

        // With this one route broken, both the refund of a single booster and the refund of all of
        // them are expected to fail.
        _link.Break(_game, MetaRoutes.RevertAllBoosters);
        Assert.False(_game.Await<RevertBoostersEventArgs>(done => shop.RevertBooster(Booster, done)).IsSuccess);
        Assert.False(_game.Await<RevertBoostersEventArgs>(shop.RevertAllBoosters).IsSuccess);
        // After two failed refunds the booster is still listed once and no materia has come back,
        // so the client does not get ahead of the server.
        Assert.Equal([Booster], cache.Boosters.Select(booster => booster.Id));
        Assert.Equal(paid, account.Materia);

        _link.Mend();
        // The same refund is repeated over the mended link. Now the booster leaves the cache, the
        // full 1000 is back, and the balance in the event matches the account.
        var refund = _game.Await<RevertBoostersEventArgs>(done => shop.RevertBooster(Booster, done));
        Assert.True(refund.IsSuccess);
        Assert.Empty(cache.Boosters);
        Assert.Equal(1000, account.Materia);
        Assert.Equal(refund.Balance, account.Materia);
    }

    private IWebRequestBuilderClient Web => _game.Resolve<IWebRequestBuilderClient>();

    private ShopProductData Product(string id) => _game.Resolve<ProductDataContainer>().GetShopProductData(id)!;

    /// <summary>
    /// Turns the shop's callback into a return value, so a test can read the outcome of a purchase
    /// on the next line.
    /// </summary>
    private PurchaseCompleteEventArgs Buy(IProduct product) =>
        _game.Await<PurchaseCompleteEventArgs>(done => _game.Resolve<IShopSystem>().Purchase(product, done));
}
