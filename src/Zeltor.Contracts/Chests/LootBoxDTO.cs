using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One of the four chest slots.</summary>
public sealed record LootBoxDTO
{
    [JsonPropertyName("type")]
    public LootBoxType LootBoxType { get; init; }

    [JsonPropertyName("uid")]
    public string Uid { get; init; } = "";

    [JsonPropertyName("state")]
    public LootBoxState LootBoxState { get; init; }

    /// <summary>Milliseconds until an opening chest is ready.</summary>
    [JsonPropertyName("timeLeft")]
    public long TimeLeft { get; init; }

    [JsonPropertyName("fastOpenHardPrice")]
    public int FastOpenHardPrice { get; init; }
}
