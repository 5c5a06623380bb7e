using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One step of an event's reward track.</summary>
public sealed record GameEventRewardStepDTO
{
    [JsonPropertyName("point")]
    public int Step { get; init; }

    /// <summary>The points that reach the step.</summary>
    [JsonPropertyName("score")]
    public int Points { get; init; }

    [JsonPropertyName("freeReward")]
    public AddableMetaItemDTO? FreeReward { get; init; }

    [JsonPropertyName("premiumReward")]
    public AddableMetaItemDTO? PremiumReward { get; init; }
}
