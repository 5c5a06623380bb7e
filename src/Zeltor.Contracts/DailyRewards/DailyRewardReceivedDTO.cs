using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What a claimed daily reward gave, a chest as its contents, with the balances after it.</summary>
public sealed record DailyRewardReceivedDTO
{
    [JsonPropertyName("balance")]
    public int CurrentMateria { get; init; }

    [JsonPropertyName("catalyst")]
    public int CurrentCatalyst { get; init; }

    [JsonPropertyName("items")]
    public MetaItemDTO[] MetaItemDto { get; init; } = [];
}
