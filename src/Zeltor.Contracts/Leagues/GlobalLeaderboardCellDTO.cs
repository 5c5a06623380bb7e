/*
 * Describes one player's row, which GlobalLeaderboardDTO carries in an array. The row holds no
 * place number of its own; the place of the asking account travels separately, in that record's
 * UserPlace.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One row of a leaderboard.</summary>
public sealed record GlobalLeaderboardCellDTO
{
    [JsonPropertyName("userName")]
    public string PlayerName { get; init; } = "";

    [JsonPropertyName("leagueExp")]
    public int LeagueExp { get; init; }

    [JsonPropertyName("leagueId")]
    public int LeagueId { get; init; }

    /// <summary>The row is the account that asked.</summary>
    [JsonPropertyName("local")]
    public bool IsLocal { get; init; }

    public override string ToString() =>
        $"GlobalLeaderboardCellDTO PlayerName: '{PlayerName}' LeagueExp: '{LeagueExp}' " +
        $"LeagueId: '{LeagueId}' IsLocal: '{IsLocal}'";
}
