/*
 * Takes the player from the menu through the booster shop into matches and back, checking that
 * boosters are refunded, used up or paid for once. OpenBoosters or OpenBoostersOffering comes
 * first, then Buy, then either the way back or Play, which ends in a running match. Boosters
 * carried into a match are spent, while leaving the shop for the menu or the currency shop refunds
 * them. UnreliableLink fails chosen routes or loses their answers, and AssertBalanceIsTheServers
 * compares the client's balance with a fresh answer from the server.
 */
using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine.Platform;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

/// <summary>The booster shop between the main menu and a match, against the real meta server.</summary>
public sealed class BoosterShopTests : IDisposable
{
    private const int StartMateria = 1000;
    /// <summary>
    /// A fragment of a logged row, matched as text, so its quotes and spacing must agree with how
    /// the rows are written.
    /// </summary>
    private const string BoosterGained = "\"ItemType\":\"booster\"";
    private static readonly string MassBonus = BoosterType.MassBonus.GetValue();

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    /// <summary>
    /// The game has to be launched before its account can be changed. Tests that need other
    /// balances call RestartWith again.
    /// </summary>
    public BoosterShopTests()
    {
        _game = GameDriver.LaunchToMenu(_link.Options);
        _game.RestartWith(account => account.SetBalance(StartMateria, catalyst: 20).SetMatchCount(3));
    }

    private BoosterShopScreenView Screen => _game.FindRunning<BoosterShopScreenView>()!;

    /// <summary>
    /// Built anew at each read, skipping cells without a product, so an index here need not be the
    /// cell's index on the screen.
    /// </summary>
    private BoosterShopCellView[] Offered => [.. Screen.Cells.Where(cell => cell.Product is not null)];

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    private MenuTopPanelView MenuTopPanel => _game.FindRunning<BoosterShopScreenViewController>()!.MenuTopPanelView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Boosters_bought_and_left_behind_are_all_given_back_and_the_balance_is_the_servers()
    {
        OpenBoosters();
        Assert.Equal(3, Offered.Length);
        Assert.All(Offered, cell => Assert.True(_game.Engine.UI.TakesTouch(cell.BuyButton.Node)));
        _game.CaptureAtEveryAspect("boosters-offered");

        // Both handlers are attached before the first purchase. The list read at the end shows two
        // purchases and one departure, and no entry for the single refund in between.
        var walkthrough = new List<string>();
        Screen.BoostersTutorialView.OnBoosterButtonClicked += () => walkthrough.Add("bought");
        Screen.BoostersTutorialView.OnLeaveScreen += () => walkthrough.Add("left");
        var (first, second) = (Offered[0], Offered[1]);
        Buy(first);
        Buy(second);
        Assert.Equal(StartMateria - first.Product!.SoftPrice - second.Product!.SoftPrice, Account.Materia);
        AssertBalanceIsTheServers();
        Assert.True(first.IsBought && second.IsBought && !Offered[2].IsBought);
        Assert.True(_game.Engine.UI.TakesTouch(first.RevertButton.Node));
        _game.RunFor(0.4f);
        _game.CaptureAtEveryAspect("boosters-two-held");

        _game.Click(second.RevertButton.Node);
        _game.RunUntil(() => !second.IsBought);
        // Reverting the second booster returns its price alone; the first stays paid for until the
        // player goes back.
        Assert.Equal(StartMateria - first.Product.SoftPrice, Account.Materia);

        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Equal(StartMateria, Account.Materia);
        AssertBalanceIsTheServers();
        Assert.Equal(["bought", "bought", "left"], walkthrough);
        // Refunded boosters must leave no trace in the gained-booster cache or in the logged rows,
        // as they never reached a match.
        Assert.Empty(_game.Resolve<GainedBoostersAnalyticsCacheService>().Boosters);
        Assert.Single(_game.Rows("\"nextScreenName\":\"Boosters\""));
        Assert.Empty(_game.Rows(BoosterGained));
    }

    [Fact]
    public void A_cell_without_a_booster_of_its_own_is_hidden_and_takes_no_press()
    {
        OpenBoosters();
        var products = _game.Resolve<ProductDataContainer>();
        // A product that is not a booster. Its cell stays empty and the booster after it keeps its
        // own place instead of moving up.
        var unknown = products.GetShopProductData("materia_pack_small")!;
        var boosters = products.GetShopProducts(MetaItemType.Booster).ToList();
        (ShopProductData[] Given, string?[] Shown)[] cases =
        [
            ([boosters[0]], [boosters[0].Id, null, null]),
            ([unknown, boosters[1]], [null, boosters[1].Id, null]),
            ([.. boosters], [boosters[0].Id, boosters[1].Id, boosters[2].Id]),
            ([], [null, null, null]),
        ];

        // The cases reuse one screen in turn, so the empty list at the end also proves that three
        // filled cells are cleared.
        foreach (var (given, shown) in cases)
        {
            Screen.SetupCells(given);
            _game.RunFrames(2);

            Assert.Equal(shown, Screen.Cells.Select(cell => cell.Product?.Id));
            foreach (var cell in Screen.Cells.Where(cell => cell.Product is null))
            {
                Assert.False(_game.Engine.UI.TakesTouch(cell.BuyButton.Node));
                Assert.False(_game.Engine.UI.TakesTouch(cell.RevertButton.Node));
                Assert.DoesNotContain(cell.HeaderTextLabel, _game.Engine.UI.VisibleLabels());
            }
        }
    }

    [Fact]
    public void A_booster_bought_before_Play_acts_in_that_match_only()
    {
        OpenBoostersOffering(MassBonus);
        var cell = Offered.Single(offered => offered.Product!.Id == MassBonus);
        Buy(cell);
        // The balance after the purchase and the price are kept now, as the shop cell is out of
        // use once the match starts.
        var (paid, price) = (Account.Materia, cell.Product!.SoftPrice);

        Play();
        var boosted = _game.LocalPlayer;
        Assert.Contains(boosted.PlayerData.StartUpSpecialAbilities, perk => perk.MetaId == MassBonus);
        var boostedMass = boosted.CalculatePlayerMass();
        Assert.Single(_game.Rows(BoosterGained, MassBonus, $"\"PurchasePrice\":{price}"));

        _game.LeaveMatch();
        OpenBoosters();
        Assert.DoesNotContain(Offered, offered => offered.IsBought);
        // The balance is still the one after the purchase: a booster used in a match is not
        // refunded when the shop opens again.
        Assert.Equal(paid, Account.Materia);
        AssertBalanceIsTheServers();
        Play();

        Assert.DoesNotContain(_game.LocalPlayer.PlayerData.StartUpSpecialAbilities, perk => perk.MetaId == MassBonus);
        // The second match has no booster, so its mass is the plain one; the boosted mass must be
        // more than double that.
        Assert.True(boostedMass > _game.LocalPlayer.CalculatePlayerMass() * 2);
    }

    /// <summary>What each booster brings is seen in the match it was bought for, some time in, as a player sees it.</summary>
    [Theory]
    [InlineData("booster_controll_mutation", 1, "slot+1")]
    [InlineData("booster_super_metabolism", 1, "time x1.2/x0.5")]
    [InlineData("booster_resist", 1, "resistance")]
    [InlineData("booster_ability_magnet_2", 15, "magnet")]
    [InlineData("booster_ability_trap_split_2", 1, "trap_split trap_split")]
    [InlineData("booster_ability_invisibility_2", 1, "invisibility invisibility")]
    [InlineData("booster_ability_langolier", 1, "langolier")]
    public void Each_booster_acts_in_the_match_it_was_bought_for(string boosterId, float secondsIn, string brought)
    {
        OpenBoostersOffering(boosterId);
        Buy(Offered.Single(offered => offered.Product!.Id == boosterId));
        Play();
        _game.RunFor(secondsIn);
        // Looks for the expected words within the text from Kit. Two equal names in a row mean two
        // items of that ability.
        Assert.Contains(brought, Kit(_game.LocalPlayer), StringComparison.Ordinal);

        // The same wait in a second match without a purchase proves that the effect came from the
        // booster and lasted for one match.
        _game.LeaveMatch();
        OpenBoosters();
        Play();
        _game.RunFor(secondsIn);
        Assert.DoesNotContain(brought, Kit(_game.LocalPlayer), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refund_while_the_server_is_down_keeps_the_booster_held_and_goes_through_once_it_is_back()
    {
        OpenBoosters();
        var cell = Offered[0];
        Buy(cell);
        var paid = Account.Materia;

        // Breaking this one route fails both the cell's own refund and the refund on going back,
        // so each must show the dialog.
        _link.Break(_game, MetaRoutes.RevertAllBoosters);
        _game.Click(cell.RevertButton.Node);
        AssertConnectionDialogWithoutBusyScreen();
        _game.CaptureAtEveryAspect("boosters-refund-failed");
        _game.Click("Allow");
        _game.Click("back");
        AssertConnectionDialogWithoutBusyScreen();
        _game.Click("Allow");
        // After two failed refunds the player is still in the shop with the booster held and the
        // balance unchanged; neither side may be given up alone.
        Assert.True(_game.Shows<BoosterShopScreenView>() && cell.IsBought);
        Assert.Equal(paid, Account.Materia);

        _link.Mend();
        // The same way back now works, since the failed attempts left the booster in place to be
        // refunded.
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Equal(StartMateria, Account.Materia);
        AssertBalanceIsTheServers();
    }

    [Fact]
    public void A_purchase_whose_answer_is_lost_is_paid_once_whether_it_is_repeated_or_the_game_restarts()
    {
        OpenBoosters();
        var cell = Offered[0];
        var price = cell.Product!.SoftPrice;

        // The request still reaches the server and just its answer is lost, so the client shows
        // the cell as not bought.
        _link.BreakAnswers(_game, MetaRoutes.InitiatePurchase);
        _game.Click(cell.BuyButton.Node);
        AssertConnectionDialogWithoutBusyScreen();
        Assert.False(cell.IsBought);
        _game.Click("Allow");

        _link.Mend();
        // Repeating the purchase must not charge again: the balance falls by one price, although
        // two requests were sent.
        Buy(cell);
        Assert.True(cell.IsBought);
        Assert.Equal(StartMateria - price, Account.Materia);
        AssertBalanceIsTheServers();

        _link.BreakAnswers(_game, MetaRoutes.InitiatePurchase);
        Buy(Offered[1]);
        AssertConnectionDialogWithoutBusyScreen();
        _link.Mend();
        // Restart does not go on to the menu by itself here, so RunToMenu has to follow before
        // OpenBoosters, which demands a free menu.
        _game.Restart();
        _game.RunToMenu();
        OpenBoosters();
        // After the restart both boosters are refunded, including the one whose purchase the
        // client never saw confirmed.
        Assert.Equal(StartMateria, Account.Materia);
        AssertBalanceIsTheServers();
    }

    [Fact]
    public void With_too_little_Materia_a_purchase_gives_every_booster_back_and_asks_for_the_Materia_shop()
    {
        _game.RestartWith(account => account.SetBalance(materia: 45, catalyst: 0));
        OpenBoostersOffering(MassBonus);
        // A price equal to the balance still counts as affordable.
        Assert.All(Offered, cell => Assert.Equal(cell.Product!.SoftPrice <= 45, cell.IsAffordable));
        Buy(Offered.Single(offered => offered.Product!.Id == MassBonus));
        // The booster costs 40, so 45 leaves 5, too little for either of the other offers.
        Assert.Equal(5, Account.Materia);
        Assert.All(Offered, cell => Assert.Equal(cell.IsBought, _game.Engine.UI.TakesTouch(cell.RevertButton.Node)));
        Assert.All(Offered.Where(cell => !cell.IsBought), cell => Assert.False(cell.IsAffordable));
        _game.RunFor(0.4f);
        _game.CaptureAtEveryAspect("boosters-too-little-materia");

        // Pressing an offer that is too dear returns the 40 already spent, 5 + 40 = 45, before the
        // Materia tab is checked.
        _game.Click(Offered.First(offered => !offered.IsBought).BuyButton.Node);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && Account.Materia == 45);
        AssertBalanceIsTheServers();

        Assert.Equal(ShopTab.Materia, _game.FindRunning<ShopScreenViewController>()!.CurrentShopTab);
        Assert.False(_game.Shows<BoosterShopScreenView>());
    }

    [Theory]
    [InlineData("Materia", ShopTab.Materia)]
    [InlineData("Catalyst", ShopTab.Catalyst)]
    public void A_balance_button_gives_every_booster_back_on_the_way_to_the_shop(string balance, ShopTab tab)
    {
        OpenBoosters();
        Buy(Offered[0]);
        Assert.True(Offered[0].IsBought);

        _game.Click(balance == "Materia" ? MenuTopPanel.AccountMateriaShopButton.Node
            : MenuTopPanel.AccountCatalystShopButton.Node);
        // The click alone does not mean that the refund is done, so the wait is for the full
        // balance as well as for the busy screen to go.
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && Account.Materia == StartMateria);

        Assert.Equal(tab, _game.FindRunning<ShopScreenViewController>()!.CurrentShopTab);
        AssertBalanceIsTheServers();
        // Back from the currency shop leads to the booster shop again, not to the menu, and the
        // refunded booster is on sale once more.
        _game.Click("back");
        _game.RunUntil(() => _game.Shows<BoosterShopScreenView>() && _game.FindRunning<HoldOnScreen>() is null);
        Assert.DoesNotContain(Offered, cell => cell.IsBought);
    }

    /// <summary>
    /// Fails at once if something still covers the menu, rather than clicking Play beneath it. Play
    /// in the menu leads to the shop; Play in the shop starts the match.
    /// </summary>
    private void OpenBoosters()
    {
        Assert.True(_game.IsMenuFree);
        _game.Click("Play");
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && _game.Shows<BoosterShopScreenView>());
        _game.RunFor(0.4f);
    }

    /// <summary>Each visit draws a new pack: goes back and looks again until the booster is on offer.</summary>
    private void OpenBoostersOffering(string boosterId)
    {
        OpenBoosters();
        for (var visit = 0; Offered.All(cell => cell.Product!.Id != boosterId); visit++)
        {
            // Ends the search with a failure instead of looping for good when the booster does not
            // turn up. The first pack and 31 more are looked at.
            Assert.InRange(visit, 0, 30);
            _game.Click("back");
            _game.RunUntil(() => _game.IsMenuFree);
            OpenBoosters();
        }
    }

    /// <summary>
    /// Returns when the busy screen is gone, whether or not the purchase worked, so callers check
    /// the outcome themselves. One test uses it for a purchase that fails.
    /// </summary>
    private void Buy(BoosterShopCellView cell)
    {
        _game.Click(cell.BuyButton.Node);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
    }

    /// <summary>
    /// Expects the open shop. It returns once Joystick is running, which can take up to 60 seconds,
    /// and tests read LocalPlayer only after that.
    /// </summary>
    private void Play()
    {
        _game.Engine.Input.Post(InputEvent.MouseLeave());
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        _game.CallOffBots();
        _game.RunUntil(() => _game.FindRunning<Joystick>() is not null, withinSeconds: 60);
    }

    /// <summary>
    /// What the player holds and what acts on it: the items in its cells, its extra slots, its effects' time factors and
    /// the lasting effects that run. A magnet of one booster's worth is over before 15 s.
    /// </summary>
    private static string Kit(ZeltorPlayer player)
    {
        var inventory = player.PlayerInventoryHandlerServer!;
        // Indexes are checked before the inventory is asked for them, and OfType drops empty
        // cells, so two equal items read as neighbours even with a gap between them.
        var items = Enumerable.Range(0, 10).Where(inventory.IsValidCellIndex)
            .Select(inventory.GetInventoryItem).OfType<IInventoryItem>().Select(item => item.AbilityId);
        // The resistance effect is named by its type, as the theory looks for the word resistance;
        // other effects give their own AbilityId.
        var running = player.PlayerEffectsDataContainerServer!.ActiveEffects.Select(info => info.Ability switch
        {
            InfiniteSpecialResistancePassiveAbility => "resistance",
            var ability => ability.AbilityId,
        });
        var effects = player.PlayerEffects;
        // Invariant formatting keeps the decimal point in every culture, so factors 1.2 and 0.5
        // read "time x1.2/x0.5" as the theory expects.
        return FormattableString.Invariant(
            $"{string.Join(' ', items)}; slot+{effects.AdditionalInventorySlotsCount}; ")
            + FormattableString.Invariant(
                $"time x{effects.PositiveEffectsTimeFactor}/x{effects.NegativeEffectsTimeFactor}; ")
            + string.Join(' ', running);
    }

    /// <summary>
    /// For use after a call that must fail: it waits for the dialog and then checks that the busy
    /// screen does not stay up with it.
    /// </summary>
    private void AssertConnectionDialogWithoutBusyScreen()
    {
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
        Assert.Null(_game.FindRunning<HoldOnScreen>());
    }

    /// <summary>
    /// Asks the server for the balance anew instead of relying on what earlier answers told the
    /// client, so a refund or charge known to one side alone is caught.
    /// </summary>
    private void AssertBalanceIsTheServers()
    {
        var web = _game.Resolve<IWebRequestBuilderClient>();
        var served = _game.Await<DataResponse<AccountBalanceDTO>>(web.GetUserBalance).Data;
        Assert.Equal((served.Materia, served.Catalyst), (Account.Materia, Account.Catalyst));
    }
}
