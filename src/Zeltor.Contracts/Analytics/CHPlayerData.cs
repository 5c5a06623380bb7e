/*
 * Carries the player's half of an analytics row, which CHMetaData nests under its user key. Unset
 * texts are written as empty strings, except the name and the current cell, which are null until
 * given.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The player of an analytics row.</summary>
public sealed record CHPlayerData
{
    [JsonPropertyName("playerId")]
    public string PlayerId { get; init; } = "";

    [JsonPropertyName("playerName")]
    public string? PlayerName { get; init; }

    [JsonPropertyName("gender")]
    public string Gender { get; init; } = "";

    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("experience")]
    public int Experience { get; init; }

    [JsonPropertyName("playerBalance")]
    public int PlayerBalance { get; init; }

    [JsonPropertyName("currentCell")]
    public string? CurrentCell { get; init; }
}
