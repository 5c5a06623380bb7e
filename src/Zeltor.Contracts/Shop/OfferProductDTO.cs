using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A bundle that the player is offered for a limited time. Its id names the client's offer.</summary>
public sealed record OfferProductDTO : ProductDTO
{
    [JsonPropertyName("isContentShowed")]
    public bool IsContentShowed { get; init; }

    /// <summary>This run of the offer, where the id names the offer itself.</summary>
    [JsonPropertyName("offerId")]
    public string OfferId { get; init; } = "";

    /// <summary>Milliseconds until the offer ends.</summary>
    [JsonPropertyName("timeLeft")]
    public int TimeLeft { get; init; }

    /// <summary>The discount in percent.</summary>
    [JsonPropertyName("sale")]
    public int Sale { get; init; }

    [JsonPropertyName("items")]
    public MetaItemDTO[] Items { get; init; } = [];
}
