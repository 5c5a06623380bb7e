using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A chest among reward items, with its contents.</summary>
public sealed record LootBoxItemDTO : MetaItemDTO
{
    [JsonPropertyName("items")]
    public MetaItemDTO[] Items { get; init; } = [];
}
