using System.Text.Json.Serialization;

namespace Zeltor.Contracts.Achievements;

/// <summary>The answer to a claimed stage: the new balances and the achievement after the claim.</summary>
public sealed record AchievementRewardResponseDto
{
    [JsonPropertyName("balance")]
    public int MateriaBalance { get; init; }

    [JsonPropertyName("catalyst")]
    public int CatalystBalance { get; init; }

    [JsonPropertyName("achievement")]
    public AchievementDto? AchievementDto { get; init; }
}
