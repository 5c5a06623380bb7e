/*
 * Serves the laboratory: two routes describe the settings, one reads an account's levels, and one
 * raises a random ability. An upgrade costs one upgrade point and a price that depends on how many
 * upgrades the account has made. Upgrade finds the candidates, lets the dice pick one, charges the
 * wallet and records the new level, all inside one account update.
 */
namespace Zeltor.MetaServer;

/// <summary>Ability curves, an account's ability levels, and the upgrade that raises one of them by chance.</summary>
internal sealed class LaboratoryEndpoints(
    LaboratorySettings settings, AccountSettings accountSettings, AccountStore accounts, Dice dice) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(
            MetaRoutes.GetAbilitiesLevelsParameters,
            _ => settings.Abilities.Select(ability => Describe(ability.Key, ability.Value)));
        routes.Get(
            MetaRoutes.GetUpgradeAbilitiesLevelsPoints,
            _ => accountSettings.Levels.Select(level => level.UpgradePoints).NumberedFromOne());
        routes.Get(MetaRoutes.GetUserAbilitiesLevelsParameters, request => accounts.Read(request.Uid, Levels));
        routes.Post(MetaRoutes.UpgradeUserAbilityLevelParameters, request => accounts.Update(request.Uid, Upgrade));
    }

    // A level's items and uses are the counts themselves, so the base that they multiply is 1.
    private static AbilityLevelsParameters Describe(string id, AbilityCurve curve) => new()
    {
        Id = id,
        Time = curve.Seconds,
        Power = 1,
        ItemsCount = 1,
        UseCount = 1,
        MaxLevel = curve.Levels.Count,
        StartUpgradeLevel = curve.OpenLevel,
        LevelsCoefficients = curve.Levels.NumberedFromOne(),
    };

    /// <summary>
    /// The price rests on the tally of upgrades made, whichever abilities they raised. With a first
    /// soft price of 100 and a step of 20, the fourth upgrade costs 100 + 20 * 3 = 160.
    /// </summary>
    private Price NextPrice(Account account) => settings.PriceAfter(account.Count(Tally.AbilityUpgrades));

    /// <summary>
    /// Levels are capped at the curve's length, so an account whose stored level is above a
    /// shortened curve is shown the top level that still exists.
    /// </summary>
    private UserAbilitiesLevelsParametersResponse Levels(Account account) => new()
    {
        UpgradeLevelSoftPrice = NextPrice(account).Soft,
        UpgradeLevelHardPrice = NextPrice(account).Hard,
        AbilityUpgradePoints = account.Laboratory.Points,
        AbilitiesLevelsParameters = settings.Abilities.ToDictionary(
            ability => ability.Key,
            ability => Math.Min(account.Laboratory.LevelOf(ability.Key), ability.Value.Levels.Count)),
    };

    private UserUpgradeAbilityLevelResponse Upgrade(Account account)
    {
        var laboratory = account.Laboratory;
        if (laboratory.Points < 1)
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, "The account has no upgrade point.");
        }

        // The pick precedes the charge, so an account with nothing left to upgrade is refused
        // before its wallet or points are touched.
        var abilityId = dice.Pick(Upgradable(account));
        // Must run before the tally is raised below, since NextPrice reads that tally. The
        // response calls NextPrice after it and so reports the price of the following upgrade.
        var (currency, amount) = account.Wallet.Charge(NextPrice(account));
        laboratory.Points--;
        // An ability without an entry counts as level 1, so its first upgrade stores 2.
        laboratory.Levels[abilityId] = laboratory.LevelOf(abilityId) + 1;
        account.Add(Tally.AbilityUpgrades);
        return new UserUpgradeAbilityLevelResponse
        {
            AbilityId = abilityId,
            Level = laboratory.LevelOf(abilityId),
            AvailableUpgradePoints = laboratory.Points,
            MateriaBalance = account.Wallet.Materia,
            CatalystBalance = account.Wallet.Catalyst,
            NewAbilityUpgradeSoftPrice = NextPrice(account).Soft,
            NewAbilityUpgradeHardPrice = NextPrice(account).Hard,
            AbilityUpgradeTotalAmount = amount,
            AbilityUpgradeUsedCurrency = currency,
            AbilityGradeCount = account.Count(Tally.AbilityUpgrades),
        };
    }

    /// <summary>
    /// An ability qualifies once the account has reached its open level and while it is below its
    /// top level, which is the number of entries in its curve: with 5 entries, level 4 qualifies
    /// and level 5 does not. The list returned is never empty, as an empty one ends in a refusal.
    /// </summary>
    private List<string> Upgradable(Account account)
    {
        var ids = settings.Abilities
            .Where(ability => account.Level >= ability.Value.OpenLevel)
            .Where(ability => account.Laboratory.LevelOf(ability.Key) < ability.Value.Levels.Count)
            .Select(ability => ability.Key)
            .ToList();
        return ids.Count > 0
            ? ids
            : throw Refusal.Because(ResponseErrorCode.TooEarly, "Every open ability is at its top level.");
    }
}
