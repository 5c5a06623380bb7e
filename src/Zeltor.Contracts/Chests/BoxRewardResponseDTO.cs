using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What an opened chest held, with the new balances.</summary>
public record BoxRewardResponseDTO : BaseUserResponseDTO
{
    [JsonPropertyName("items")]
    public MetaItemDTO[] MetaItemsDto { get; init; } = [];
}
