/*
 * Serves as the base of ShopProductDTO and OfferProductDTO. Record equality also compares the
 * actual type, so a shop product never equals an offer, even with the same id.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What every product has: its id, kind and texts.</summary>
public record ProductDTO
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("productType")]
    public MetaItemType MetaItemType { get; init; }

    [JsonPropertyName("nameKey")]
    public string NameKey { get; init; } = "";

    [JsonPropertyName("descriptionKey")]
    public string DescriptionKey { get; init; } = "";
}
