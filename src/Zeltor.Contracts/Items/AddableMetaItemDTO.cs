using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A reward on a track, which the player takes once.</summary>
public sealed record AddableMetaItemDTO : MetaItemDTO
{
    [JsonPropertyName("isRewardAdded")]
    public bool IsRewardAdded { get; init; }
}
