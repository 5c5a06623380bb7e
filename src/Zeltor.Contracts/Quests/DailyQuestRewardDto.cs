using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account's level and Materia after a quest's reward was paid.</summary>
public sealed record DailyQuestRewardDto
{
    [JsonPropertyName("level")]
    public int AccountLevel { get; init; }

    [JsonPropertyName("exp")]
    public int CurrentExp { get; init; }

    [JsonPropertyName("expToNextLevel")]
    public int FinalExp { get; init; }

    [JsonPropertyName("totalExp")]
    public int TotalExp { get; init; }

    [JsonPropertyName("balance")]
    public int Balance { get; init; }
}
