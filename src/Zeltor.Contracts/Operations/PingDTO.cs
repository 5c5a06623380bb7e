using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The answer of a meta server that is up.</summary>
public sealed record PingDTO
{
    [JsonPropertyName("status")]
    public string Status { get; init; } = "";
}
