using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What a win adds at one length of streak.</summary>
public sealed record WinStreakBonuses
{
    [JsonPropertyName("expBonus")]
    public int LeagueExpBonus { get; init; }

    /// <summary>A percentage of the match's Materia.</summary>
    [JsonPropertyName("softBonus")]
    public int SoftBonusCoefficient { get; init; }
}
