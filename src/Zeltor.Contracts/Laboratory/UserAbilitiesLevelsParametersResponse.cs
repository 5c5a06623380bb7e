/*
 * Pairs each ability's level, keyed by its id, with account-wide figures: the upgrade price and
 * the points are single values, not one for each ability.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An account's ability levels and the price of its next upgrade.</summary>
public sealed record UserAbilitiesLevelsParametersResponse
{
    [JsonPropertyName("softUpgradeCost")]
    public int UpgradeLevelSoftPrice { get; init; }

    [JsonPropertyName("hardUpgradeCost")]
    public int UpgradeLevelHardPrice { get; init; }

    [JsonPropertyName("availablePoints")]
    public int AbilityUpgradePoints { get; init; }

    [JsonPropertyName("abilityLevels")]
    public Dictionary<string, int> AbilitiesLevelsParameters { get; init; } = [];

    /// <summary>
    /// Leaves out the levels themselves, so a log line made from this text shows only the prices
    /// and points.
    /// </summary>
    public override string ToString() =>
        $"UserAbilitiesLevelsParametersResponse: UpgradeLevelSoftPrice <{UpgradeLevelSoftPrice}>," +
        $"UpgradeLevelHardPrice <{UpgradeLevelHardPrice}>, AbilityUpgradePoints <{AbilityUpgradePoints}>";
}
