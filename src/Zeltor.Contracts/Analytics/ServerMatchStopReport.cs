using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A match server has ended its match.</summary>
public sealed record ServerMatchStopReport
{
    [JsonPropertyName("ip")]
    public string Ip { get; init; } = "";

    [JsonPropertyName("env")]
    public string Environment { get; init; } = "";
}
