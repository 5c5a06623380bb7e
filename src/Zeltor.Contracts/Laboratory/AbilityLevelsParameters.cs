/*
 * Holds an ability's base values beside the coefficients of its levels. The coefficients are keyed
 * by an integer, which JSON carries as a quoted property name, and start out empty, so a lookup
 * must allow for an absent key.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The level curve of one ability.</summary>
public sealed record AbilityLevelsParameters
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("time")]
    public float Time { get; init; }

    [JsonPropertyName("power")]
    public float Power { get; init; }

    [JsonPropertyName("items")]
    public int ItemsCount { get; init; }

    [JsonPropertyName("uses")]
    public int UseCount { get; init; }

    [JsonPropertyName("maxLevel")]
    public int MaxLevel { get; init; }

    /// <summary>The account level from which the ability can be upgraded.</summary>
    [JsonPropertyName("availableAfterLevel")]
    public int StartUpgradeLevel { get; init; }

    [JsonPropertyName("coefficients")]
    public Dictionary<int, AbilityLevelCoefficients> LevelsCoefficients { get; init; } = [];

    /// <summary>
    /// Built anew from the four base values at each read and kept out of the JSON, so the two can't
    /// disagree.
    /// </summary>
    [JsonIgnore]
    public AbilityDefaultParameters AbilityDefaultParameters => new(Time, Power, ItemsCount, UseCount);
}
