/*
 * Bounds what one kind of chest pays in soft currency, hard currency and shards, as three pairs.
 * With both ends included, 10 and 20 allow 11 amounts, and equal ends fix the amount. Whoever
 * fills the record must keep each minimum at or below its maximum.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The reward ranges of one kind of chest, both ends included.</summary>
public sealed record LootBoxParametersDTO
{
    [JsonPropertyName("type")]
    public LootBoxType LootBoxType { get; init; }

    [JsonPropertyName("minSoftReward")]
    public int MinSoftReward { get; init; }

    [JsonPropertyName("maxSoftReward")]
    public int MaxSoftReward { get; init; }

    [JsonPropertyName("minHardReward")]
    public int MinHardReward { get; init; }

    [JsonPropertyName("maxHardReward")]
    public int MaxHardReward { get; init; }

    [JsonPropertyName("minShardReward")]
    public int MinShardReward { get; init; }

    [JsonPropertyName("maxShardReward")]
    public int MaxShardReward { get; init; }
}
