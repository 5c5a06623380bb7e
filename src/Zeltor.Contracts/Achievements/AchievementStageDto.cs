using System.Text.Json.Serialization;

namespace Zeltor.Contracts.Achievements;

/// <summary>One stage of an account achievement: the count to reach and what claiming it pays.</summary>
public sealed record AchievementStageDto
{
    [JsonPropertyName("goal")]
    public int Goal { get; init; }

    [JsonPropertyName("materia")]
    public int MateriaReward { get; init; }

    [JsonPropertyName("catalyst")]
    public int CatalystReward { get; init; }
}
