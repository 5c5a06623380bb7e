/*
 * Reports an upgrade in absolute figures: the new level and the points and balances left, so a
 * client can overwrite its own copies without adding or subtracting. The amount and currency
 * describe the upgrade just made, while the two prices belong to the next one.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Which ability an upgrade raised, what it cost and what the next one costs.</summary>
public sealed record UserUpgradeAbilityLevelResponse
{
    [JsonPropertyName("abilityId")]
    public string AbilityId { get; init; } = "";

    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("availablePoints")]
    public int AvailableUpgradePoints { get; init; }

    [JsonPropertyName("materia")]
    public int MateriaBalance { get; init; }

    [JsonPropertyName("catalyst")]
    public int CatalystBalance { get; init; }

    [JsonPropertyName("softUpgradeCost")]
    public int NewAbilityUpgradeSoftPrice { get; init; }

    [JsonPropertyName("hardUpgradeCost")]
    public int NewAbilityUpgradeHardPrice { get; init; }

    [JsonPropertyName("totalAmount")]
    public int AbilityUpgradeTotalAmount { get; init; }

    [JsonPropertyName("currencyType")]
    public CurrencyType AbilityUpgradeUsedCurrency { get; init; }

    /// <summary>Upgrades that the account has made so far.</summary>
    [JsonPropertyName("abilityGradeCount")]
    public int AbilityGradeCount { get; init; }

    /// <summary>
    /// Prints the soft price under the shorter label NewAbilityUpgradePrice, and leaves out the
    /// hard price, the Catalyst balance, the amount charged and its currency.
    /// </summary>
    public override string ToString() =>
        $"UserUpgradeAbilityLevelResponse: AbilityId <{AbilityId}>, Level <{Level}>, " +
        $"AvailableUpgradePoints <{AvailableUpgradePoints}>, MateriaBalance <{MateriaBalance}>," +
        $" NewAbilityUpgradePrice <{NewAbilityUpgradeSoftPrice}>, AbilityGradeCount <{AbilityGradeCount}>";
}
