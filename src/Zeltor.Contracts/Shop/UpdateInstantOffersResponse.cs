using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Every instant offer, and whether one may be shown now.</summary>
public sealed record UpdateInstantOffersResponse
{
    [JsonPropertyName("isPossibleToBuy")]
    public bool IsPurchaseAvailable { get; init; }

    [JsonPropertyName("offers")]
    public OfferProductDTO[] Offers { get; init; } = [];
}
