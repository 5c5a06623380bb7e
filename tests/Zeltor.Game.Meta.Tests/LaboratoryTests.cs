/*
 * Checks the upgrading of abilities: what a failed, paid, refused or declined upgrade does to
 * points, balances, level and analytics, and what the description then says. The tests send the
 * upgrade through AbilityLevelSystem and afterwards read the account and the catalogue, which hold
 * the result. The link makes the request fail or answers it with forged data. Prices and balances
 * are noted before an upgrade, because a successful one changes them.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Meta;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Meta;

public sealed class LaboratoryTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public LaboratoryTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private AbilitiesDataContainer Catalogue => _game.Resolve<AbilitiesDataContainer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_failed_upgrade_gives_its_point_back_and_a_paid_one_raises_an_ability()
    {
        var (materia, price) = (Account.Materia, Catalogue.SoftPrice);
        _link.Break(_game, MetaRoutes.UpgradeUserAbilityLevelParameters);
        Assert.Equal(UpgradeUserAbilityResult.Fail, Upgrade().Result);
        // The failed request must leave both the point and the Materia in place, since the upgrade
        // after the mending needs them.
        Assert.Equal((1, materia), (Account.AbilityUpgradePoints, Account.Materia));

        _link.Mend();
        var upgrade = Upgrade();
        Assert.Equal(2, Catalogue.GetData(upgrade.UpgradeAbilityId)?.Level);
        Assert.Equal(materia - price, Account.Materia);
        // The next upgrade costs more, so the balance above is compared with the price noted at
        // the start.
        Assert.True(Catalogue.SoftPrice > price);
        Assert.Single(_game.Rows(upgrade.UpgradeAbilityId!));
        // The account had a single point and the paid upgrade used it, so the refusal is about
        // points and not about money.
        Assert.Equal(UpgradeUserAbilityResult.NotEnoughUpgradePoints, Upgrade().Result);
    }

    [Fact]
    public void An_upgrade_paid_in_a_currency_that_the_analytics_do_not_map_is_kept_and_reported_as_an_error_only()
    {
        const string Ability = "speed_up";
        // The answer repeats the current balances and prices, so the level and the unmapped
        // currency are the only news in it.
        _link.Forge(MetaRoutes.UpgradeUserAbilityLevelParameters, new UserUpgradeAbilityLevelResponse
        {
            AbilityId = Ability,
            Level = 2,
            MateriaBalance = Account.Materia,
            CatalystBalance = Account.Catalyst,
            NewAbilityUpgradeSoftPrice = Catalogue.SoftPrice,
            NewAbilityUpgradeHardPrice = Catalogue.HardPrice,
            AbilityUpgradeUsedCurrency = CurrencyType.Real,
        });
        _game.AllowError("LogItemGainedEvent");

        var upgrade = Upgrade();

        Assert.Equal((UpgradeUserAbilityResult.Success, 2), (upgrade.Result, Catalogue.GetData(Ability)?.Level));
        Assert.Contains(_game.Log, entry => entry.Text.Contains(
            "AbilityLevelSystem LogItemGainedEvent NotImplementedException abilityUpgradeBillCurrency <Real>",
            StringComparison.Ordinal));
        Assert.Empty(_game.Rows(Ability));
    }

    /// <summary>
    /// An upgrade costs 100 Materia or 8 Catalyst. With 100 Materia no question is asked and the
    /// Catalyst stays at 8. With 99 the player is asked: the button "8" pays and leaves 0, "close"
    /// leaves 8. With 99 and only 7 Catalyst the upgrade is refused outright.
    /// </summary>
    [Theory]
    [InlineData(100, 8, null, UpgradeUserAbilityResult.Success, 8)]
    [InlineData(99, 8, "8", UpgradeUserAbilityResult.Success, 0)]
    [InlineData(99, 8, "close", UpgradeUserAbilityResult.UserCanceled, 8)]
    [InlineData(99, 7, null, UpgradeUserAbilityResult.NotEnoughHard, 7)]
    public void Catalyst_stands_in_for_Materia_only_when_the_player_agrees(
        int materia, int catalyst, string? answer, UpgradeUserAbilityResult expected, int catalystLeft)
    {
        _game.RestartWith(account => account.SetBalance(materia, catalyst));

        var upgrade = _game.Await<UpgradeUserAbilityLevelArgs>(done =>
        {
            _game.Resolve<AbilityLevelSystem>().UpgradeAbility(done);
            // The answer is clicked inside the starting action, after the upgrade has been asked
            // for, because the result only comes once the dialog is closed.
            if (answer is not null)
            {
                _game.Click(answer);
            }
        });

        Assert.Equal((expected, catalystLeft), (upgrade.Result, Account.Catalyst));
    }

    /// <summary>
    /// The account level is checked first, so at 0 the text only names the level required. At
    /// ability level 3 the next level follows the current one, and at level 5 there is no next
    /// level to describe.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Reach account level 1 to upgrade this.")]
    [InlineData(3, 1, "Level 3: lasts 8.4 s, power +20%</color>\nLevel 4: lasts 9.1 s, power +30%")]
    [InlineData(5, 1, "\n\nLevel 5: lasts 9.8 s, power +40%\nFully upgraded.")]
    public void A_description_says_what_the_next_level_brings_or_why_there_is_none(
        int level, int accountLevel, string ending)
    {
        var ability = Catalogue.GetData("speed_up")!;
        // Sets the level on the client's ability data alone, so no points or Materia are needed to
        // reach it.
        _game.Resolve<AbilityDataUpdateHelper>().UpdateAbilityDataLevelParameters(ability, level);

        Assert.EndsWith(ending, _game.Resolve<AbilityDescriptionSystem>().GetLabDescription(ability, accountLevel));
    }

    /// <summary>
    /// Answers no dialog, so it suits only upgrades that finish without asking the player.
    /// </summary>
    private UpgradeUserAbilityLevelArgs Upgrade() =>
        _game.Await<UpgradeUserAbilityLevelArgs>(_game.Resolve<AbilityLevelSystem>().UpgradeAbility);
}
