/*
 * Gathers the size, load and frame rate of a running match at one moment, tied to its match by
 * MatchId. Each snapshot stands alone: the times are whole seconds from the start of the
 * snapshots, not clock times. Every figure is an integer that starts at zero, so a value that was
 * not filled in looks the same as a measured zero.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A snapshot of a dedicated server's running match.</summary>
public sealed record AnalyticsStageMatchData
{
    [JsonPropertyName("matchId")]
    public string MatchId { get; init; } = "";

    /// <summary>Whole seconds since the snapshots started.</summary>
    [JsonPropertyName("currentTimeMatch")]
    public int CurrentTimeMatch { get; init; }

    [JsonPropertyName("realPlayers")]
    public int RealPlayersCount { get; init; }

    [JsonPropertyName("totalPlayers")]
    public int TotalPlayersCount { get; init; }

    [JsonPropertyName("totalBodyCount")]
    public int TotalBodyCount { get; init; }

    [JsonPropertyName("realBodyCount")]
    public int RealBodyCount { get; init; }

    [JsonPropertyName("brStageNumber")]
    public int BrStageNumber { get; init; }

    [JsonPropertyName("networkEntityCount")]
    public int NetworkEntityCount { get; init; }

    [JsonPropertyName("relayServerPing")]
    public int RelayServerPing { get; init; }

    [JsonPropertyName("minFPS")]
    public int MinFps { get; init; }

    [JsonPropertyName("maxFPS")]
    public int MaxFps { get; init; }

    [JsonPropertyName("avgFPS")]
    public int AvgFps { get; init; }
}
