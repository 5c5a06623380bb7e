using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The top of a leaderboard and the account's own place in it.</summary>
public sealed record GlobalLeaderboardDTO
{
    [JsonPropertyName("places")]
    public GlobalLeaderboardCellDTO[] GlobalLeaderboardCellsDto { get; init; } = [];

    /// <summary>From 1, and possibly beyond the rows.</summary>
    [JsonPropertyName("userPlace")]
    public int UserPlace { get; init; }

    public override string ToString() =>
        $"GlobalLeaderboardDTO GlobalLeaderboardCellsDto: '{WireText.List(GlobalLeaderboardCellsDto, ',')}' " +
        $"UserPlace: '{UserPlace}'";
}
