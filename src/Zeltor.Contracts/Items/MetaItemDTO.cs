using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One thing that a player receives or is offered.</summary>
public record MetaItemDTO
{
    [JsonPropertyName("type")]
    public MetaItemType MetaItemType { get; init; }

    /// <summary>Identity within the kind, such as an avatar id or a chest type's wire text.</summary>
    [JsonPropertyName("item")]
    public string? ItemId { get; init; }

    [JsonPropertyName("count")]
    public int Count { get; init; }

    public sealed override string ToString() =>
        $"MetaItemDTO: MetaItemType '{MetaItemType}', ItemId '{ItemId}', Count '{Count}'";
}
