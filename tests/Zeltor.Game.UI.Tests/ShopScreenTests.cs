/*
 * Plays the shop from click to server answer and checks balances, tabs, popups and the purchase
 * requests that were delivered. Most tests set the balances with RestartWith, enter through Open,
 * choose a cell, confirm or close the popup and call AwaitQuiet before they compare. The link is
 * shared with the game, so a test can count requests or cut them off. Later steps build on the
 * balances left by earlier ones within a test, so their order matters.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

/// <summary>The shop as a player uses it: opened from the balances, bought from, and left.</summary>
public sealed class ShopScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public ShopScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private ShopScreenView Screen => _game.FindRunning<ShopScreenView>()!;

    private ShopScreenViewController Controller => _game.FindRunning<ShopScreenViewController>()!;

    /// <summary>
    /// Reads the list anew at each use: after a change of tab the same index stands for another
    /// product. The cast throws if the list holds any other kind of cell.
    /// </summary>
    private ShopProductCell[] Cells => [.. Screen.ScrollList.ActiveCells.Cast<ShopProductCell>()];

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_buys_a_Materia_pack_and_a_Catalyst_pack_and_finds_the_servers_balances_after_a_restart()
    {
        _game.RestartWith(account => account.SetBalance(materia: 1000, catalyst: 100));
        Open("add_materia", ShopTab.Materia);
        Assert.Equal(["x250", "x1 100", "x6 000"], Cells.Select(cell => cell.CountTextLabel!.Text));
        Assert.Equal(["25", "100", "500"], Cells.Select(cell => cell.PriceButton.PriceTextLabel.Text));
        Assert.All(Cells, cell => Assert.True(cell.PriceButton.HardIconImage.Node.IsActive));
        _game.CaptureAtEveryAspect("shop-materia");

        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        Assert.Contains("x 250", _game.Texts);
        _game.CaptureAtEveryAspect("shop-confirm-materia");
        // Closing the question must cost nothing, which is checked both in the account and in the
        // requests that reached the server.
        _game.Click("close");
        _game.RunFor(0.3f);
        Assert.Equal((1000, 100), (Account.Materia, Account.Catalyst));
        Assert.Empty(_link.Delivered(MetaRoutes.InitiatePurchase));

        // The cell as a whole asks the same question as its price button. Buying 250 Materia for
        // 25 Catalyst gives 1000 + 250 = 1250 and 100 - 25 = 75.
        _game.Click(Cells[0].CellButton.Node);
        _game.RunFor(0.3f);
        _game.Click("Buy");
        AwaitQuiet();
        Assert.Equal((1250, 75), (Account.Materia, Account.Catalyst));

        _game.Click("Catalyst");
        Assert.Equal(ShopTab.Catalyst, Controller.CurrentShopTab);
        Assert.All(Cells, cell => Assert.True(cell.PriceButton.SoftIconImage.Node.IsActive));
        // No bonus is running yet; the label must appear only after the Catalyst pack has been
        // bought below.
        Assert.False(Screen.DynamicLabelGroup.Node.IsActive);
        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        Assert.Contains("You pay 150 Materia for 10 Catalyst.", _game.Texts);
        _game.Click("Buy");
        AwaitQuiet();
        // The pack costs 150 Materia and brings 10 Catalyst: 1250 - 150 = 1100 and 75 + 10 = 85.
        Assert.Equal((1100, 85), (Account.Materia, Account.Catalyst));
        Assert.True(Account.IsPurchaseRewardBonusExist());
        Assert.True(Screen.DynamicLabelGroup.Node.IsActive);
        // The timer has already lost its first moments, so a little under 24 hours is left.
        Assert.Equal("23h 59m", Screen.BonusTimerLabel.TextLabel.Text);
        _game.CaptureAtEveryAspect("shop-catalyst-bonus");
        // Two confirmed purchases make two requests; the one that was closed adds none.
        Assert.Equal(2, _link.Delivered(MetaRoutes.InitiatePurchase).Length);
        _game.Click("add_materia");
        Assert.Equal(ShopTab.Materia, Controller.CurrentShopTab);

        // After a restart the account is loaded again, so equal balances show that the purchases
        // were not merely counted on the client.
        _game.Restart();
        _game.RunToMenu();
        Assert.Equal((1100, 85), (Account.Materia, Account.Catalyst));
        Assert.True(Account.IsPurchaseRewardBonusExist());
    }

    [Fact]
    public void A_shortage_leads_to_the_tab_that_sells_what_is_short()
    {
        // Too little of both: the first chest costs 10 Catalyst against 5 owned, and the first
        // Catalyst pack costs 150 Materia against 100.
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 5));
        Open("add_catalyst", ShopTab.Catalyst);
        _game.CaptureAtEveryAspect("shop-catalyst");

        _game.Click("Chests");
        Assert.Equal(["Common", "Improved", "Excellent", "Gold", "Legendary"], ChestNames());
        _game.CaptureAtEveryAspect("shop-chests");
        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        Assert.Contains("Common chest", _game.Texts);
        _game.CaptureAtEveryAspect("shop-confirm-chest");
        _game.Click("Buy");
        AwaitQuiet();
        // A chest refused for lack of Catalyst also triggers an offer, besides moving the player
        // to the Catalyst tab.
        Assert.NotNull(_game.Resolve<InstantOfferSystem>().TriggeredOfferId);
        Assert.Equal(ShopTab.Catalyst, Controller.CurrentShopTab);
        Assert.True(Screen.CatalystTabButton.SelectedCanvasGroup.Alpha > 0);
        Assert.Contains("Not enough Catalyst: that costs 10 and you have 5. Get more here.", _game.Texts);
        _game.CaptureAtEveryAspect("shop-catalyst-short");

        // The tab has changed by itself, so the first cell is now a Catalyst pack and no longer a
        // chest.
        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        _game.Click("Buy");
        AwaitQuiet();
        Assert.Equal(ShopTab.Materia, Controller.CurrentShopTab);
        Assert.Contains("Not enough Materia: that costs 150 and you have 100. Get more here.", _game.Texts);
        Assert.Equal((100, 5), (Account.Materia, Account.Catalyst));
        // Both refusals happen before anything is sent.
        Assert.Empty(_link.Delivered(MetaRoutes.InitiatePurchase));
    }

    [Fact]
    public void A_double_click_on_a_refused_chest_buys_nothing_and_a_Catalyst_pack_asks_before_it_spends_Materia()
    {
        // Enough Materia for the 700 pack, so a stray second click could really spend it, while 5
        // Catalyst cannot pay for the chest.
        _game.RestartWith(account => account.SetBalance(materia: 763, catalyst: 5));
        Open("add_catalyst", ShopTab.Catalyst);
        _game.Click("Chests");
        _game.Click(Cells[^1].PriceButton.Node);
        _game.RunFor(0.3f);

        // The first click is refused and switches to the Catalyst tab. The second must not land on
        // a pack there, which would open its question or buy it.
        _game.DoubleClick("Buy");
        AwaitQuiet();
        Assert.Equal(ShopTab.Catalyst, Controller.CurrentShopTab);
        Assert.False(_game.Shows<ConfirmShopBuyMateriaPopup>());
        Assert.Contains(_game.Texts, text => text.StartsWith("Not enough Catalyst", StringComparison.Ordinal));
        Assert.Equal((763, 5), (Account.Materia, Account.Catalyst));

        var pack = Cells.Single(cell => cell.CountTextLabel!.Text == "x50");
        _game.Click(pack.PriceButton.Node);
        _game.RunFor(0.3f);
        Assert.Contains("You pay 700 Materia for 50 Catalyst.", _game.Texts);
        _game.CaptureAtEveryAspect("shop-confirm-catalyst");
        _game.Click("close");
        _game.RunFor(0.3f);
        Assert.Equal((763, 5), (Account.Materia, Account.Catalyst));
        Assert.Empty(_link.Delivered(MetaRoutes.InitiatePurchase));

        _game.Click(pack.CellButton.Node);
        _game.RunFor(0.3f);
        _game.Click("Buy");
        AwaitQuiet();
        // 763 - 700 = 63 Materia and 5 + 50 = 55 Catalyst, after a single confirmed purchase.
        Assert.Equal((63, 55), (Account.Materia, Account.Catalyst));
    }

    [Theory]
    [InlineData("Materia")]
    [InlineData("Catalyst")]
    [InlineData("Chests")]
    public void A_double_click_on_a_price_asks_once_and_spends_nothing(string tab)
    {
        _game.RestartWith(account => account.SetBalance(materia: 1000, catalyst: 100));
        Open("Shop", ShopTab.Catalyst);
        _game.Click(tab);
        _game.RunFor(0.3f);

        // The second click could hit the Buy button of the popup that the first one opened. The
        // question has to stay open with nothing sent.
        _game.DoubleClick(Cells[0].PriceButton.Node);
        AwaitQuiet();
        Assert.True(_game.Shows<ConfirmShopBuyMateriaPopup>() || _game.Shows<ConfirmShopBuyLootBoxPopup>());
        Assert.Equal((1000, 100), (Account.Materia, Account.Catalyst));
        Assert.Empty(_link.Delivered(MetaRoutes.InitiatePurchase));
    }

    [Fact]
    public void A_declined_chest_arms_its_offer_and_a_bought_one_is_paid_in_Catalyst_and_pays_out_at_once()
    {
        _game.RestartWith(account => account.SetBalance(materia: 0, catalyst: 100));
        var offers = _game.Resolve<InstantOfferSystem>();
        // Counted beforehand, since a chest from the shop is opened at once and must not take up a
        // slot in the inventory.
        var slots = _game.Resolve<LootBox.LootBoxSystem>().GetNumberOfLootBoxesInInventory();
        Open("add_catalyst", ShopTab.Catalyst);
        _game.Click("Chests");
        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        // Asking alone does not arm the offer; only declining does, here with Escape.
        Assert.Null(offers.TriggeredOfferId);
        _game.Press(Zuzared.Engine.Platform.Key.Escape);
        _game.RunFor(0.3f);
        Assert.Equal(100, Account.Catalyst);
        Assert.NotNull(offers.TriggeredOfferId);

        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        _game.Click("Buy");
        // Waits for the close button to run and not just for the popup to exist, because Continue
        // is pressed next.
        _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is { CloseButton.IsRunning: true });
        var rewards = _game.FindRunning<LootBoxRewardPopupScreen>()!.ItemObjects;
        Assert.InRange(rewards.Count, 2, 3);
        _game.Capture("shop-chest-reward");
        _game.Click("Continue");
        AwaitQuiet();
        Assert.False(_game.Shows<LootBoxRewardPopupScreen>());
        Assert.Equal(ShopTab.LootBoxes, Controller.CurrentShopTab);
        // The chest took 10 of the 100 Catalyst. Materia started at 0, so any amount above that
        // came out of the chest.
        Assert.Equal(90, Account.Catalyst);
        Assert.True(Account.Materia > 0);
        Assert.Equal(slots, _game.Resolve<LootBox.LootBoxSystem>().GetNumberOfLootBoxesInInventory());
    }

    [Fact]
    public void A_pack_on_sale_shows_its_bonus_and_the_count_that_it_replaces()
    {
        var pack = _game.Resolve<ProductDataContainer>().GetShopProductData("materia_pack_small")!;
        // Changed before the shop is opened, so that the cells are filled from the sale data. A
        // count of 1000 with a sale of 2 shows x2 000, with x1 000 as the count it replaces.
        pack.Setup(new ShopProductDTO
        {
            Id = pack.Id,
            MetaItemType = MetaItemType.SoftCurrencyPack,
            HardPrice = 25,
            Count = 1000,
            Sale = 2,
            DefaultCurrencyType = CurrencyType.Hard,
        });
        Open("add_materia", ShopTab.Materia);

        var cell = Cells[0];
        Assert.Equal(
            ("x2", "x2 000", "x1 000"),
            (cell.MultiplierTextLabel!.Text, cell.CountTextLabel!.Text, cell.BonusCountTextLabel!.Text));
        Assert.Equal((1f, 1f), (cell.BonusGroup!.Alpha, cell.BonusCountGroup!.Alpha));
        // The neighbour has no sale, so its bonus mark stays invisible.
        Assert.Equal(0f, Cells[1].BonusGroup!.Alpha);
        _game.Capture("shop-materia-sale");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_cut_off_by_a_stopped_server_shows_a_dialog_and_is_paid_once_at_most(bool hasArrived)
    {
        _game.RestartWith(account => account.SetBalance(materia: 1000, catalyst: 100));
        Open("Shop", ShopTab.Catalyst);
        // Either the request is lost on its way or only the answer is. The client cannot tell the
        // two apart, so it shows the same dialog and the same unchanged balances in both cases.
        if (hasArrived)
        {
            _link.BreakAnswers(_game, MetaRoutes.InitiatePurchase);
        }
        else
        {
            _link.Break(_game, MetaRoutes.InitiatePurchase);
        }

        _game.Click(Cells[0].PriceButton.Node);
        _game.RunFor(0.3f);
        _game.Click("Buy");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
        _game.RunFor(0.5f);
        // The waiting screen must be gone, or it would stand between the player and the dialog.
        Assert.Null(_game.FindRunning<HoldOnScreen>());
        Assert.Equal((1000, 100), (Account.Materia, Account.Catalyst));
        _game.Capture($"shop-server-stopped-{hasArrived}");
        _game.Click("Allow");
        _game.RunFor(0.3f);
        Assert.Null(_game.FindRunning<ShopScreenView>());
        // Once the dialog is answered, the shop is closed and the menu can be used again.
        Assert.True(_game.IsMenuFree);

        _link.Mend();
        _game.Restart();
        _game.RunToMenu();
        // The restart brings the server's view. If the request had arrived, the pack was paid
        // exactly once: 1000 - 150 = 850 and 100 + 10 = 110. Otherwise nothing was taken.
        Assert.Equal(hasArrived ? (850, 110) : (1000, 100), (Account.Materia, Account.Catalyst));
    }

    /// <summary>Opens the shop from the menu, by a balance or by the shop's own button.</summary>
    private void Open(string button, ShopTab tab)
    {
        _game.Click(button);
        _game.RunUntil(() => _game.FindRunning<ShopScreenView>() is not null);
        _game.RunFor(0.3f);
        // Guards the callers, which pick cells by index and would otherwise act on another tab's
        // products.
        Assert.Equal(tab, Controller.CurrentShopTab);
    }

    /// <summary>
    /// The short run first gives the waiting screen time to appear; without it the wait could end
    /// before the request had even begun. The last run lets popups and tabs settle after the
    /// answer.
    /// </summary>
    private void AwaitQuiet()
    {
        _game.RunFor(0.1f);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(0.3f);
    }

    /// <summary>
    /// Works only on the chest tab, since the cast throws for cells of other products.
    /// </summary>
    private string[] ChestNames() =>
        [.. Cells.Cast<LootBoxShopProductCell>().Select(cell => cell.NameTextLabel.Text)];
}
