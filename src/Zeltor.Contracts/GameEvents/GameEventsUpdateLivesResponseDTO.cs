using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The lives after a refill and the price of the next one.</summary>
public sealed record GameEventsUpdateLivesResponseDTO : BaseUserResponseDTO
{
    [JsonPropertyName("currentLives")]
    public int CurrentLives { get; init; }

    [JsonPropertyName("livesBoughtPrice")]
    public int LivesBoughtPrice { get; init; }
}
