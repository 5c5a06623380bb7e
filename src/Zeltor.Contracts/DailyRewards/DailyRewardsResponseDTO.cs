using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The days of the account's current cycle of daily rewards, and which of them is today's.</summary>
public sealed record DailyRewardsResponseDTO
{
    [JsonPropertyName("weeklyBonuses")]
    public DailyRewardDTO[] Rewards { get; init; } = [];

    [JsonPropertyName("currentDay")]
    public int CurrentDay { get; init; }

    /// <summary>Counted from 1: days 1 to 7 are the first cycle.</summary>
    [JsonPropertyName("currentCycle")]
    public int CurrentCycle { get; init; }
}
