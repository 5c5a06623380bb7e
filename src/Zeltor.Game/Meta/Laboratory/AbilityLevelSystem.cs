/*
 * Fetches the curves, the upgrade points per level and the account's own levels, and passes them
 * to the containers that other code reads. An upgrade passes three gates in turn: a free upgrade
 * point, the affordability check and the server's answer. The answer then overwrites prices,
 * balances and points, and only after that is the ability updated and the purchase logged.
 * Outcomes reach the caller through the callback, not a return value.
 */
using Zeltor.Analytics;
using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>Loads the abilities' levels and buys upgrades. The meta server chooses which ability goes up.</summary>
public sealed class AbilityLevelSystem(
    IWebRequestBuilderClient requests,
    AbilitiesLevelsParametersContainer curves,
    AbilitiesDataContainer catalogue,
    AbilityDataUpdateHelper updateHelper,
    AccountDataHolder account,
    PurchaseRequestHandler purchaseCheck,
    IAnalyticsSystem analytics)
{
    public const string Tag = nameof(AbilityLevelSystem);

    public void UpdateAbilitiesLevelsParameters(Action<bool>? callback)
    {
        GameLogger.Log("AbilityLevelSystem: UpdateAbilitiesLevelsParameters");
        requests.GetAbilitiesLevelsParameters(response => response.Deliver(curves.SetupLevelParameters, callback));
    }

    public void UpdateUpgradeAbilitiesLevelsPoints(Action<bool>? callback)
    {
        GameLogger.Log("AbilityLevelSystem: UpdateUpgradeAbilitiesLevelsPoints");
        requests.GetUpgradeAbilitiesLevelsPoints(
            response => response.Deliver(curves.SetupLevelUpgradePoints, callback));
    }

    /// <summary>Needs the curves to be loaded.</summary>
    public void UpdateUserAbilitiesLevelsParameters(Action<bool>? callback)
    {
        GameLogger.Log("AbilityLevelSystem: UpdateUserAbilitiesLevelsParameters");
        requests.GetUserAbilitiesLevelsParameters(response => response.Deliver(ApplyLevels, callback));
    }

    public void UpgradeAbility(Action<UpgradeUserAbilityLevelArgs> callback)
    {
        GameLogger.Log($"AbilityLevelSystem: UpgradeAbility UserBalance <{account.Materia}>,"
            + $" Ability upgrade soft price <{catalogue.SoftPrice}> Ability upgrade hard price <{catalogue.HardPrice}>"
            + $" Ability upgrade points <{account.AbilityUpgradePoints}>");
        // Tested before the purchase check, so an account without points never reaches it.
        if (account.AbilityUpgradePoints <= 0)
        {
            callback(new(UpgradeUserAbilityResult.NotEnoughUpgradePoints));
            return;
        }

        // The catalogue is passed as the item to buy because it carries the one price shared by
        // all abilities.
        purchaseCheck.PurchaseRequest(catalogue, check =>
        {
            if (check.PurchaseRequestResult == PurchaseRequestResult.Success)
            {
                SendUpgrade(callback);
                return;
            }

            // The converter throws on anything but its three refusals; success has already
            // returned above.
            var result = UpgradeUserAbilityResultConverter.Convert(check.PurchaseRequestResult);
            GameLogger.Log($"AbilityLevelSystem: Upgrade ability fail reason <{result}>");
            callback(new(result));
        });
    }

    private void ApplyLevels(UserAbilitiesLevelsParametersResponse levels)
    {
        // Levels and price come in the same answer, so the catalogue takes both together.
        updateHelper.UpdateAbilitiesDataLevelParameters(catalogue, levels.AbilitiesLevelsParameters);
        catalogue.SetUpgradeAbilityPrice(levels.UpgradeLevelSoftPrice, levels.UpgradeLevelHardPrice);
    }

    // No busy screen covers the request, so the point goes first: a second upgrade cannot spend it again.
    private void SendUpgrade(Action<UpgradeUserAbilityLevelArgs> callback)
    {
        account.AbilityUpgradePoints--;
        requests.UpgradeUserAbilityLevel(response =>
        {
            if (response.IsSuccess)
            {
                callback(ApplyUpgrade(response.Data));
                return;
            }

            // Gives back the point taken above: 3 points go to 2 while waiting, and return to 3 on
            // failure.
            account.AbilityUpgradePoints++;
            callback(new(UpgradeUserAbilityResult.Fail));
        });
    }

    private UpgradeUserAbilityLevelArgs ApplyUpgrade(UserUpgradeAbilityLevelResponse upgrade)
    {
        // Prices and balances are taken before the ability is looked up, so the account matches
        // the server even if the id is unknown here.
        catalogue.SetUpgradeAbilityPrice(upgrade.NewAbilityUpgradeSoftPrice, upgrade.NewAbilityUpgradeHardPrice);
        account.SetNewMateria(upgrade.MateriaBalance);
        account.SetNewCatalyst(upgrade.CatalystBalance);
        // The server's count replaces the local one, so the point taken in advance is not
        // subtracted twice.
        account.AbilityUpgradePoints = upgrade.AvailableUpgradePoints;
        if (catalogue.GetData(upgrade.AbilityId) is not { } ability)
        {
            GameLogger.Error($"AbilityLevelSystem: UpgradeResponse return not existed AbilityData id <{upgrade.AbilityId}>");
            // The caller hears of a failure, but the point is not given back, because the server
            // did carry out the upgrade.
            return new(UpgradeUserAbilityResult.Fail, upgrade.AbilityId);
        }

        // Must precede the report, which reads the new level from the ability. If the curve lacks
        // that level, the helper logs an error and the old level stays.
        updateHelper.UpdateAbilityDataLevelParameters(ability, upgrade.Level);
        ReportUpgrade(ability, upgrade);
        return new(UpgradeUserAbilityResult.Success, ability.Id);
    }

    private void ReportUpgrade(AbilityData ability, UserUpgradeAbilityLevelResponse upgrade)
    {
        var paidIn = upgrade.AbilityUpgradeUsedCurrency;
        // An unexpected currency drops only the analytics event; the upgrade still counts as a
        // success.
        if (paidIn is not (CurrencyType.Soft or CurrencyType.Hard))
        {
            GameLogger.Error($"AbilityLevelSystem LogItemGainedEvent NotImplementedException abilityUpgradeBillCurrency <{paidIn}>");
            return;
        }

        var (source, currency) = paidIn == CurrencyType.Soft
            ? (AnalyticsItemGainedSourceType.SoftPurchase, AnalyticsItemGainedCurrencyType.Soft)
            : (AnalyticsItemGainedSourceType.HardPurchase, AnalyticsItemGainedCurrencyType.Hard);
        // The amount is what the server says was billed, not the catalogue's price, which by now
        // is that of the next upgrade. An amount of 300 is logged as a payment of 300 in the
        // currency used, and 0 as free.
        var price = upgrade.AbilityUpgradeTotalAmount;
        analytics.LogItemGainedAbilityEvent(
            AnalyticsTransactionUidHelper.GenerateTransactionUid(),
            source,
            new MetaItemDTO { MetaItemType = MetaItemType.AbilityLevelUp, ItemId = ability.Id },
            price > 0 ? new ItemPayment(currency, price) : ItemPayment.Free,
            itemIncomeAmount: 1,
            ability.Level,
            upgrade.AbilityGradeCount);
    }
}
