/*
 * Adds prices, a count and a default currency to the id, kind and texts of ProductDTO. Sale is a
 * factor here but a whole percentage in OfferProductDTO, so the two can't be exchanged.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A product that is sold for game currency.</summary>
public sealed record ShopProductDTO : ProductDTO
{
    [JsonPropertyName("softPrice")]
    public int SoftPrice { get; init; }

    [JsonPropertyName("hardPrice")]
    public int HardPrice { get; init; }

    /// <summary>The product's bonus factor.</summary>
    [JsonPropertyName("sale")]
    public float Sale { get; init; }

    [JsonPropertyName("count")]
    public int Count { get; init; }

    [JsonPropertyName("offerId")]
    public string OfferId { get; init; } = "";

    [JsonPropertyName("defaultCurrency")]
    public CurrencyType DefaultCurrencyType { get; init; }
}
