using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An envelope of journal entries of one kind.</summary>
public sealed record EventJournalItemDTO
{
    [JsonPropertyName("type")]
    public EventJournalItemType Type { get; init; }

    /// <summary>JSON text: an array of the kind's records.</summary>
    [JsonPropertyName("content")]
    public string Content { get; init; } = "";
}
