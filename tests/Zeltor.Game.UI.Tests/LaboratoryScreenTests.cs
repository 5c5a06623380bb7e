/*
 * Checks the ability upgrade from the click in the laboratory to the account, the catalogue and
 * the next match. A click on the upgrade button sets Controller.IsUpgrading, a roulette runs over
 * the cells, and the flag drops when it has landed or the attempt has ended otherwise. The tests
 * therefore wait for that flag before they compare balances, levels and buttons. The ability that
 * wins is not known beforehand, so it is found by its changed level. Prices and settings are read
 * from the running game where a check depends on them.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.UI;

public sealed class LaboratoryScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public LaboratoryScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private LaboratoryScreenView Screen => _game.FindRunning<LaboratoryScreenView>()!;

    private LaboratoryScreenViewController Controller => _game.FindRunning<LaboratoryScreenViewController>()!;

    private MenuTopPanelView TopPanel => Controller.MenuTopPanelView;

    /// <summary>
    /// Resolved on each read, because some tests restart the game and must then see the account of
    /// the new run.
    /// </summary>
    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private AbilitiesDataContainer Catalogue => _game.Resolve<AbilitiesDataContainer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_upgrade_lands_on_the_servers_ability_shows_its_level_at_once_and_reaches_the_next_match()
    {
        OpenLaboratory();
        _game.CaptureAtEveryAspect("laboratory-idle");
        // Both sides are sorted, so the screen may order its cells freely, but an id that is
        // missing, unknown or doubled fails.
        Assert.Equal(
            Catalogue.Data.Select(ability => ability.Id).Order(),
            _game.Resolve<LaboratoryScreenViewSettings>().OrderedAbilityIds.Order());
        var levelsBefore = Catalogue.GetUserAbilitiesLevels();
        var told = new List<string?>();
        // The handlers record when they are called as well as that they are: the click must be
        // told before IsUpgrading rises and the completion before it drops. Otherwise "late" lands
        // in the list and the comparison with "mass_up", "upgrade", "completed" fails.
        Screen.TutorialView.OnCellClicked += id => told.Add(id);
        Screen.TutorialView.OnUpgradeButtonClicked += () => told.Add(Controller.IsUpgrading ? "late" : "upgrade");
        Screen.TutorialView.OnUpgradeCompleted += () => told.Add(Controller.IsUpgrading ? "completed" : "late");

        _game.Click("Growth");
        _game.RunFor(0.3f);
        Assert.Contains(_game.Texts, text => text.EndsWith("Reach account level 2 to upgrade this.", StringComparison.Ordinal));
        _game.Capture("laboratory-tooltip");
        _game.Click(Screen.UpgradeButton.Node);
        _game.RunFor(0.5f);
        Assert.True(Controller.IsUpgrading);
        // Joined by "or" under Assert.False, so both ways out of the screen must be shut while the
        // roulette runs.
        Assert.False(TopPanel.BackButtonCanvasGroup.Interactable || TopPanel.AccountMateriaShopButton.IsEnabled);
        Assert.False(Screen.UpgradeButton.Interactable);
        // Escape must not get round the disabled back button.
        _game.Press(Key.Escape);
        Assert.True(_game.Shows<LaboratoryScreenView>());
        _game.CaptureAtEveryAspect("laboratory-roulette");
        _game.RunUntil(() => !Controller.IsUpgrading);
        Assert.Equal(["mass_up", "upgrade", "completed"], told);

        // Exactly one ability may differ from the levels taken before the click, and it must have
        // gone from 1 to 2.
        var upgraded = Assert.Single(Catalogue.Data, ability => ability.Level != levelsBefore[ability.Id]);
        Assert.Equal(2, upgraded.Level);
        var landed = Screen.LaboratoryAbilityCells.Single(cell => cell.AbilityData == upgraded);
        // Only the cell of the upgraded ability may play the clip, so the roulette has stopped
        // where the catalogue says.
        Assert.Equal(
            [landed],
            Screen.LaboratoryAbilityCells.Where(cell => cell.Animator.CurrentClip == "Upgrade"));
        Assert.Equal("Level 2", landed.LevelTextLabel.Text);
        Assert.True(TopPanel.BackButtonCanvasGroup.Interactable);
        Assert.False(Screen.UpgradeButton.Node.IsActive);
        // With the point spent, the button gives way to the next account level: at level 1 the
        // label reads "2".
        Assert.Equal(
            $"{Account.AccountLevelData.Level + 1}", Screen.NeededLevelForUpgradeDynamicTextLabel.Text);
        _game.CaptureAtEveryAspect("laboratory-upgraded");

        _game.Click("back");
        _game.EnterMatch();
        var helper = _game.Resolve<PlayerAbilitiesLevelsHelper>();
        var curves = _game.Resolve<AbilitiesLevelsParametersContainer>();
        // The match must use the level 2 coefficients of this ability, which shows that the new
        // level has left the menu.
        Assert.Equal(
            curves.GetLevelCoefficients(upgraded.Id, 2),
            helper.GetLocalPlayerAbilityLevelCoefficients(upgraded.Id));
    }

    /// <summary>
    /// With 99 Materia, 8 Catalyst can pay for the upgrade and 7 cannot. The first row gets no
    /// question to answer, the second closes it and keeps its 8, the third accepts and ends with 0.
    /// </summary>
    [Theory]
    [InlineData(99, 7, null, 7)]
    [InlineData(99, 8, "close", 8)]
    [InlineData(99, 8, "Allow", 0)]
    public void Too_little_Materia_stops_the_roulette_unless_the_player_pays_in_Catalyst(
        int materia, int catalyst, string? answer, int catalystLeft)
    {
        _game.RestartWith(account => account.SetBalance(materia, catalyst));
        OpenLaboratory();

        _game.Click(Screen.UpgradeButton.Node);
        if (answer is not null)
        {
            // Gives the question two frames to appear before its button is clicked.
            _game.RunFrames(2);
            _game.Click(answer);
        }

        // Stops at whichever comes first, since the shop opens only in some cases and the upgrade
        // may end without it.
        _game.RunUntil(() => _game.FindRunning<ShopScreenViewController>() is not null || !Controller.IsUpgrading);
        if (_game.FindRunning<ShopScreenViewController>() is { } shop)
        {
            // Too little of both leads to the shop, to buy what the laboratory could take instead.
            Assert.Equal(ShopTab.Catalyst, shop.CurrentShopTab);
            _game.Click("back");
            _game.RunFor(0.3f);
        }

        var isPaid = catalystLeft < catalyst;
        // Materia stays at 99 even in the paid case: Catalyst replaces the whole price and does
        // not just fill the gap.
        Assert.Equal((materia, catalystLeft), (Account.Materia, Account.Catalyst));
        Assert.Equal(isPaid ? 0 : 1, Account.AbilityUpgradePoints);
        Assert.Equal(isPaid ? 1 : 0, Catalogue.Data.Count(ability => ability.Level == 2));
        Assert.Equal(isPaid ? 1 : 0, Screen.LaboratoryAbilityCells.Count(cell => cell.LevelTextLabel.Text == "Level 2"));
        Assert.True(TopPanel.BackButtonCanvasGroup.Interactable && TopPanel.AccountMateriaShopButton.IsEnabled);
        Assert.Equal(!isPaid, Screen.UpgradeButton.Node.IsActive && Screen.UpgradeButton.Interactable);
        var offer = _game.Resolve<InstantOfferMap>().GetOffer(CurrencyType.Soft)?.Id;
        Assert.NotNull(offer);
        // A player who could not or would not pay is left with the soft currency offer triggered;
        // one who paid is not.
        Assert.Equal(isPaid ? null : offer, _game.Resolve<InstantOfferSystem>().TriggeredOfferId);
    }

    [Fact]
    public void An_upgrade_while_the_server_is_down_says_so_and_after_the_restart_pays_once()
    {
        OpenLaboratory();
        // Read before the link breaks, as the values that the failed attempt must leave alone and
        // the later one must be measured against.
        var (materia, price) = (Account.Materia, Catalogue.SoftPrice);
        _link.Break(_game);

        _game.Click(Screen.UpgradeButton.Node);
        _game.RunUntil(() => !Controller.IsUpgrading);
        Assert.True(_game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
        Assert.False(_game.Shows<HoldOnScreen>());
        _game.Click("Allow");
        _game.RunFor(0.5f);
        Assert.True(TopPanel.BackButtonCanvasGroup.Interactable && Screen.UpgradeButton.Interactable);
        Assert.Equal((1, materia), (Account.AbilityUpgradePoints, Account.Materia));

        _link.Mend();
        _game.Restart();
        _game.RunToMenu();
        OpenLaboratory();
        // After the restart the point, the Materia and the levels are still the old ones, so the
        // failed attempt has left nothing behind that could be charged later.
        Assert.Equal((1, materia), (Account.AbilityUpgradePoints, Account.Materia));
        Assert.All(Catalogue.Data, ability => Assert.Equal(1, ability.Level));
        _game.Click(Screen.UpgradeButton.Node);
        _game.RunUntil(() => !Controller.IsUpgrading);
        Assert.Equal((0, materia - price), (Account.AbilityUpgradePoints, Account.Materia));
        Assert.Single(Catalogue.Data, ability => ability.Level == 2);
    }

    // A wait that rounds down to nothing must still let the roulette's least time pass.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, -0.5f)]
    [InlineData(false, 0f)]
    public void A_roulette_whose_waits_are_zero_still_lands_and_gives_the_buttons_back(bool useCurve, float wait)
    {
        // The curve and the fixed delay get the same value, so the wait is zero or negative
        // whichever of them NeedUseCurve selects. Set before the laboratory opens.
        var settings = _game.Resolve<LaboratoryScreenViewSettings>();
        (settings.NeedUseCurve, settings.MoveToNextCellCurve, settings.DelayBeforeMoveToNextCell) =
            (useCurve, Curve.Constant(wait), wait);
        OpenLaboratory();

        _game.Click(Screen.UpgradeButton.Node);
        // The limit follows the setting: two seconds beyond the least time are allowed, so a
        // roulette that never lands fails here.
        _game.RunUntil(() => !Controller.IsUpgrading, withinSeconds: settings.MinAnimationTime + 2);

        Assert.Single(Catalogue.Data, ability => ability.Level == 2);
        Assert.True(TopPanel.BackButtonCanvasGroup.Interactable && TopPanel.AccountCatalystShopButton.IsEnabled);
    }

    [Fact]
    public void Raising_the_last_open_ability_to_its_top_shows_that_all_are_fully_upgraded()
    {
        // Three abilities stand at the top level 5 and speed_up one below it, so the roulette has
        // a single cell to land on and the result is certain.
        _game.RestartWith(account =>
        {
            account.SetAbilityLevel("speed_up", 4).SetAbilityLevel("magnet", 5).SetAbilityLevel("dash", 5)
                .SetAbilityLevel("trap_slow", 5);
        });
        OpenLaboratory();
        Assert.Equal(["speed_up"], Screen.AvailableCells.Select(cell => cell.AbilityData!.Id));

        _game.Click(Screen.UpgradeButton.Node);
        _game.RunUntil(() => !Controller.IsUpgrading);

        Assert.True(Screen.IsAllCellsMaxed());
        Assert.True(_game.Shows("Each open ability is at its top level."));
        Assert.False(Screen.ButtonsParent.IsActiveInScene);
        // Four marks for the four abilities set above, now that speed_up has gone from 4 to 5.
        Assert.Equal(4, Screen.LaboratoryAbilityCells.Count(cell => cell.MaxLevelMark.IsActiveInScene));
        _game.CaptureAtEveryAspect("laboratory-maxed");
    }

    private void OpenLaboratory()
    {
        _game.Click("Laboratory");
        _game.RunUntil(() => _game.Shows<LaboratoryScreenView>());
        _game.RunFor(0.3f);
    }
}
