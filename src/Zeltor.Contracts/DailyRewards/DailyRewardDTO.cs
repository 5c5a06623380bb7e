using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One day of the daily rewards, numbered along the account's sequence of days.</summary>
public sealed record DailyRewardDTO
{
    [JsonPropertyName("day")]
    public int Day { get; init; }

    [JsonPropertyName("item")]
    public MetaItemDTO Item { get; init; } = new();

    [JsonPropertyName("isRewardAdded")]
    public bool IsRewardAdded { get; init; }
}
