using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A match server has started a match, with how many of its seats real players took.</summary>
public sealed record ServerMatchStartReport
{
    [JsonPropertyName("ip")]
    public string Ip { get; init; } = "";

    [JsonPropertyName("env")]
    public string Environment { get; init; } = "";

    // Both counts travel as decimal text, as match servers have always sent them, and neither may be left out.
    [JsonPropertyName("maxUsers")]
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString)]
    public required int TotalPlayersCount { get; init; }

    [JsonPropertyName("currentUserOnline")]
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString)]
    public required int RealPlayersCount { get; init; }

    [JsonPropertyName("version")]
    public string Version { get; init; } = "";
}
