/*
 * Holds a fixed set of abilities and one upgrade price for them all, and is itself the item handed
 * to the affordability check. Both prices are 0 until the account's levels have been loaded.
 */
using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>The abilities that can be upgraded, and the price of the next upgrade.</summary>
public sealed class AbilitiesDataContainer(AbilityData[] data) : SettingsRecord, IPurchasable
{
    public IReadOnlyList<AbilityData> Data => data;

    public int AbilityUpgradeSoftPrice { get; private set; }

    public int AbilityUpgradeHardPrice { get; private set; }

    public int SoftPrice => AbilityUpgradeSoftPrice;

    public int HardPrice => AbilityUpgradeHardPrice;

    public CurrencyType CurrencyType => CurrencyType.Soft;

    public void SetUpgradeAbilityPrice(int soft, int hard) =>
        (AbilityUpgradeSoftPrice, AbilityUpgradeHardPrice) = (soft, hard);

    /// <summary>
    /// A linear search; an unknown or null id gives null.
    /// </summary>
    public AbilityData? GetData(string? abilityId) => Array.Find(data, ability => ability.Id == abilityId);

    /// <summary>
    /// ToDictionary throws if two abilities share an id.
    /// </summary>
    public Dictionary<string, int> GetUserAbilitiesLevels() =>
        data.ToDictionary(ability => ability.Id, ability => ability.Level);
}
