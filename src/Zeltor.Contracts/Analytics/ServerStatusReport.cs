using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What state a match server at an address is in.</summary>
public sealed record ServerStatusReport
{
    [JsonPropertyName("ip")]
    public string Ip { get; init; } = "";

    [JsonPropertyName("state")]
    public string State { get; init; } = "";
}
