using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An avatar has all the shards that its gold form takes.</summary>
public sealed record CollectingAllShardsEvolutionEventJournalItemDTO
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("avatarId")]
    public string AvatarId { get; init; } = "";

    public override string ToString() =>
        $"CollectingAllShardsEvolutionEventJournalItemDTO: AvatarId '{AvatarId}', Id '{Id}'";
}
