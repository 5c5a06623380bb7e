/*
 * Carries one level's factors and counts, with AbilityLevelsParameters holding one such record for
 * each integer key of its dictionary. A property that the JSON leaves out stays at zero, and
 * nothing here reports it.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>How one level of an ability scales it in a match.</summary>
public sealed record AbilityLevelCoefficients
{
    [JsonPropertyName("time")]
    public float TimeFactor { get; init; }

    [JsonPropertyName("power")]
    public float PowerFactor { get; init; }

    [JsonPropertyName("items")]
    public int ItemsCount { get; init; }

    [JsonPropertyName("uses")]
    public int UseCount { get; init; }

    public override string ToString() =>
        $"AbilityLevelCoefficients: TimeFactor <{TimeFactor}>, PowerFactor <{PowerFactor}>," +
        $"ItemsCount <{ItemsCount}>, UseCount <{UseCount}>";
}
