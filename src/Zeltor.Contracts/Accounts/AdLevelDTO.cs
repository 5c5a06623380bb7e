using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account's ad level after raising it.</summary>
public sealed record AdLevelDTO
{
    [JsonPropertyName("level")]
    public int AdLevel { get; init; }
}
