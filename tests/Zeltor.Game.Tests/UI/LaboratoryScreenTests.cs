/*
 * Plays one laboratory upgrade from the click on the button to the match that follows. The test
 * opens the screen, lets the roulette run until the controller stops upgrading, then compares the
 * catalogue, the cells and the top panel with the state before. It ends in a match, where the new
 * level must select the matching coefficients.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class LaboratoryScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public LaboratoryScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private LaboratoryScreenView Screen => _game.FindRunning<LaboratoryScreenView>()!;

    private LaboratoryScreenViewController Controller => _game.FindRunning<LaboratoryScreenViewController>()!;

    private MenuTopPanelView TopPanel => Controller.MenuTopPanelView;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private AbilitiesDataContainer Catalogue => _game.Resolve<AbilitiesDataContainer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_upgrade_lands_on_the_servers_ability_shows_its_level_at_once_and_reaches_the_next_match()
    {
        OpenLaboratory();
        _game.CaptureAtEveryAspect("laboratory-idle");
        // Read before the click, because the levels afterwards are compared with these to find the
        // ability that changed.
        var levelsBefore = Catalogue.GetUserAbilitiesLevels();

        _game.Click(Screen.UpgradeButton.Node);
        _game.RunFor(0.5f);
        Assert.True(Controller.IsUpgrading);
        // While the roulette runs, the player can neither go back nor enter the materia shop.
        Assert.False(TopPanel.BackButtonCanvasGroup.Interactable || TopPanel.AccountMateriaShopButton.IsEnabled);
        _game.CaptureAtEveryAspect("laboratory-roulette");
        _game.RunUntil(() => !Controller.IsUpgrading);

        // The test does not know beforehand where the roulette will land, so it looks for the one
        // ability whose level changed. Assert.Single also fails if a second one did.
        var upgraded = Assert.Single(Catalogue.Data, ability => ability.Level != levelsBefore[ability.Id]);
        Assert.Equal(2, upgraded.Level);
        var landed = Screen.LaboratoryAbilityCells.Single(cell => cell.AbilityData == upgraded);
        Assert.Equal(
            [landed],
            Screen.LaboratoryAbilityCells.Where(cell => cell.Animator.CurrentClip == "Upgrade"));
        Assert.Equal("Level 2", landed.LevelTextLabel.Text);
        Assert.True(TopPanel.BackButtonCanvasGroup.Interactable);
        Assert.False(Screen.UpgradeButton.Node.IsActive);
        // With the upgrade button gone, the screen names the next account level as the one needed
        // for another upgrade.
        Assert.Equal(
            $"{Account.AccountLevelData.Level + 1}", Screen.NeededLevelForUpgradeDynamicTextLabel.Text);
        _game.CaptureAtEveryAspect("laboratory-upgraded");

        _game.Click("back");
        _game.EnterMatch();
        var helper = _game.Resolve<PlayerAbilitiesLevelsHelper>();
        var curves = _game.Resolve<AbilitiesLevelsParametersContainer>();
        Assert.Equal(
            curves.GetLevelCoefficients(upgraded.Id, 2),
            helper.GetLocalPlayerAbilityLevelCoefficients(upgraded.Id));
    }

    private void OpenLaboratory()
    {
        _game.Click("Laboratory");
        _game.RunUntil(() => _game.Shows<LaboratoryScreenView>());
        _game.RunFor(0.3f);
    }
}
