using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A perk, item or passive ability that the account holds for its next match.</summary>
public sealed record InventoryItemDTO
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("count")]
    public int Count { get; init; }

    [JsonPropertyName("type")]
    public MetaItemType ItemType { get; init; }
}
