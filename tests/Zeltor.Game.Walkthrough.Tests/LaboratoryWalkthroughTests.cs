/*
 * Plays the laboratory walkthrough with different upgrade points and balances, and checks the
 * steps logged, the points spent and that the laboratory is free afterwards. A test usually sets
 * the account through RestartWith first, then calls EnterLaboratory, goes through the steps by the
 * overlay, and ends in LeaveAndCheckTheNextScreen. The tests share the game in _game and the
 * properties that look up its current screen and tutorials.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

public sealed class LaboratoryWalkthroughTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, each InlineData row included, so no spent
    /// point or finished tutorial passes from one case to the next.
    /// </summary>
    private readonly GameDriver _game = WalkthroughActions.LaunchNewTo(LaboratoryTutorial.Build());

    /// <summary>
    /// Looked up at each use, because a restart or a visit to the shop comes between uses and an
    /// old reference could be stale. It is null until the laboratory runs, so Overlay can be used
    /// only after EnterLaboratory.
    /// </summary>
    private LaboratoryScreenView Screen => _game.FindRunning<LaboratoryScreenView>()!;

    private LaboratoryTutorialView Overlay => Screen.TutorialView;

    private ITutorialManager Tutorials => _game.Resolve<ITutorialManager>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rule shown depends on what is left after the one upgrade: 1 point leaves 0 and the
    /// player is told to come back, while 3 points leave 2 and the text names that number.
    /// </summary>
    [Theory]
    [InlineData(1, "Come back whenever you have one to spend.")]
    [InlineData(3, "You have 2 more to spend")]
    public void The_player_makes_one_upgrade_reads_the_rules_for_the_points_left_and_has_the_laboratory_back(
        int points, string rule)
    {
        _game.RestartWith(account => account.SetUpgradePoints(points));
        EnterLaboratory();
        _game.ReadOn(
            Overlay, "walkthrough-laboratory-cells", [.. Overlay.CellsShining.Select(shining => shining.Node)]);
        _game.PressLifted(
            Overlay.UpgradeButtonSortingOrderSwitcher.Button,
            picture: "walkthrough-laboratory-upgrade",
            overlay: Overlay);
        _game.RunFor(0.5f);
        // Between the press and the rules the screen must stay blocked, so the player cannot
        // wander off while the upgrade runs.
        Assert.True(Overlay.TutorialFaderView!.IsBlocking);
        _game.RunUntil(() => Overlay.TutorialFaderView!.IsFullScreenButtonShown);
        Assert.Contains(_game.Texts, text => text.Contains(rule, StringComparison.Ordinal));
        // The picture's name carries the points in the second case, so that the two cases do not
        // write over each other's picture.
        _game.ReadOn(Overlay, points == 1 ? "walkthrough-laboratory-rules" : $"walkthrough-laboratory-rules-{points}");

        _game.RunUntil(() => Tutorials.IsTutorialComplete(TutorialType.Laboratory));
        Assert.Equal(points - 1, _game.Resolve<AccountDataHolder>().AbilityUpgradePoints);
        Assert.Equal([140, 141, 142], _game.StepsLogged());
        LeaveAndCheckTheNextScreen();
    }

    [Fact]
    public void With_points_left_one_click_on_the_price_in_the_rules_ends_them_and_upgrades()
    {
        _game.RestartWith(account => account.SetUpgradePoints(3));
        EnterLaboratory();
        _game.ReadOn(Overlay);
        var price = Overlay.UpgradeButtonSortingOrderSwitcher.Button;
        var laboratory = _game.FindRunning<LaboratoryScreenViewController>()!;
        _game.PressLifted(price);
        _game.RunUntil(() => Overlay.TutorialFaderView!.IsFullScreenButtonShown);
        // The first upgrade must be over here. Only then does IsUpgrading, seen true further down,
        // prove that the second click started another one.
        Assert.False(laboratory.IsUpgrading);
        Assert.Equal(2, _game.Resolve<AccountDataHolder>().AbilityUpgradePoints);

        // The words ask for a click on the price, now: that one click is the upgrade, and the rules end with it.
        _game.PressLifted(price, picture: "walkthrough-laboratory-rules-price", overlay: Overlay);
        // Kept short, so that the new upgrade is still running when it is looked at.
        _game.RunFor(0.2f);
        Assert.True(laboratory.IsUpgrading, "The click on the price in the rules bought nothing.");
        _game.RunUntil(() => Tutorials.IsTutorialComplete(TutorialType.Laboratory));
        // From 3 points the first press leaves 2 and the press during the rules leaves 1.
        Assert.Equal(1, _game.Resolve<AccountDataHolder>().AbilityUpgradePoints);
        Assert.Equal([140, 141, 142], _game.StepsLogged());
        // The second upgrade may outlast the walkthrough, so its end is awaited before the screen
        // is left.
        _game.RunUntil(() => !laboratory.IsUpgrading);
        LeaveAndCheckTheNextScreen();
    }

    [Fact]
    public void Without_an_upgrade_point_the_walkthrough_goes_from_the_cells_to_the_rules()
    {
        _game.RestartWith(account => account.SetUpgradePoints(0));
        EnterLaboratory();
        _game.ReadOn(Overlay);
        _game.ReadOn(Overlay, "walkthrough-laboratory-no-points");

        _game.RunUntil(() => Tutorials.IsTutorialComplete(TutorialType.Laboratory));
        // Step 141, the upgrade, is missing: with 0 points there is nothing to press for, and the
        // second read is already the rules.
        Assert.Equal([140, 142], _game.StepsLogged());
        LeaveAndCheckTheNextScreen();
    }

    [Fact]
    public void A_shop_opened_for_lack_of_Catalyst_ends_the_wait_and_the_rules_come_back_with_the_laboratory()
    {
        // With this balance the press on the upgrade opens the shop on its Catalyst tab instead of
        // buying.
        _game.RestartWith(account => account.SetBalance(materia: 99, catalyst: 7));
        EnterLaboratory();
        _game.ReadOn(Overlay);
        var overlay = Overlay;
        _game.PressLifted(overlay.UpgradeButtonSortingOrderSwitcher.Button);
        _game.RunUntil(() => _game.FindRunning<ShopScreenViewController>() is not null);
        Assert.Equal(ShopTab.Catalyst, _game.FindRunning<ShopScreenViewController>()!.CurrentShopTab);
        _game.RunFor(1);
        _game.Click("back");
        _game.RunUntil(() => _game.Shows<LaboratoryScreenView>());

        // The overlay is looked up again here, as the laboratory has been left for the shop and
        // shown anew.
        _game.ReadOn(Overlay, "walkthrough-laboratory-after-shop");
        _game.RunUntil(() => Tutorials.IsTutorialComplete(TutorialType.Laboratory));
        // The point is still there, so the press that led to the shop did not spend it.
        Assert.Equal(1, _game.Resolve<AccountDataHolder>().AbilityUpgradePoints);
        LeaveAndCheckTheNextScreen();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walkthrough_stopped_at_the_upgrade_or_its_roulette_leaves_the_laboratory_free(bool isPressed)
    {
        EnterLaboratory();
        _game.ReadOn(Overlay);
        var button = Overlay.UpgradeButtonSortingOrderSwitcher.Button;
        // The button becomes enabled when the walkthrough reaches the upgrade, which is where the
        // stop has to catch it.
        _game.RunUntil(() => button.IsEnabled);
        if (isPressed)
        {
            _game.Click(button.Node);
            _game.RunFor(0.2f);
        }

        _game.StopTutorialsAndExpectClearScreen(Overlay);
        // Holds in both cases: a stop 0.2 seconds after the click must also leave no upgrade
        // running.
        Assert.False(_game.FindRunning<LaboratoryScreenViewController>()!.IsUpgrading);
        LeaveAndCheckTheNextScreen();
    }

    private void EnterLaboratory()
    {
        _game.Click("Laboratory");
        _game.RunUntil(() => _game.Shows<LaboratoryScreenView>());
    }

    // The laboratory lets the player go, and the next screen's way back works as ever.
    private void LeaveAndCheckTheNextScreen()
    {
        // Call this with the laboratory still open, since the overlay is read from the running
        // screen before the way back is clicked.
        _game.RunFor(0.5f);
        Assert.True(Overlay.IsClear());
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
        _game.Click("Cells");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
    }
}
