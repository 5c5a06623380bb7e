/*
 * Opens the booster shop as a player with money and finished matches, buys the first offer and
 * captures the screen before and after. The constructor launches the game over a link and restarts
 * it with the seeded account, so each test begins in that state. Opening and buying both wait for
 * the hold screen to go before the test continues.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

/// <summary>The booster shop between the main menu and a match, against the real meta server.</summary>
public sealed class BoosterShopTests : IDisposable
{
    private const int StartMateria = 1000;

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public BoosterShopTests()
    {
        _game = GameDriver.LaunchToMenu(_link.Options);
        _game.RestartWith(account => account.SetBalance(StartMateria, catalyst: 20).SetMatchCount(3));
    }

    private BoosterShopScreenView Screen => _game.FindRunning<BoosterShopScreenView>()!;

    /// <summary>
    /// Cells without a product are left out, and the list is built anew on each read, so an index
    /// refers to the cells as they are at that moment.
    /// </summary>
    private BoosterShopCellView[] Offered => [.. Screen.Cells.Where(cell => cell.Product is not null)];

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Boosters_are_offered_bought_and_shown_as_held_in_every_window_shape()
    {
        OpenBoosters();
        Assert.Equal(3, Offered.Length);
        _game.CaptureAtEveryAspect("boosters-offered");

        Buy(Offered[0]);
        _game.RunFor(0.4f);
        _game.CaptureAtEveryAspect("boosters-one-held");
    }

    private void OpenBoosters()
    {
        // As Play opens it for a player who has finished enough matches.
        _game.Resolve<UIManager>().ShowScreen(UIMainScreenId.Boosters);
        // The shop may be up while the hold screen still covers it, so both conditions must be
        // met.
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && _game.Shows<BoosterShopScreenView>());
        _game.RunFor(0.4f);
    }

    private void Buy(BoosterShopCellView cell)
    {
        _game.Click(cell.BuyButton.Node);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
    }
}
