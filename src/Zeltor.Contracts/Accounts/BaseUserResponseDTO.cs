using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Base of answers that report the account after a change. An absent value has not changed.</summary>
public record BaseUserResponseDTO
{
    [JsonPropertyName("level")]
    public int? AccountLevel { get; init; }

    [JsonPropertyName("exp")]
    public int? CurrentExp { get; init; }

    [JsonPropertyName("expToNextLevel")]
    public int? FinalExp { get; init; }

    [JsonPropertyName("totalExp")]
    public int? TotalExp { get; init; }

    /// <summary>The new Materia balance.</summary>
    [JsonPropertyName("soft")]
    public int? Soft { get; init; }

    /// <summary>The new Catalyst balance.</summary>
    [JsonPropertyName("hard")]
    public int? Hard { get; init; }

    [JsonPropertyName("bonusWeek")]
    public int? BonusWeek { get; init; }

    [JsonPropertyName("bonusDay")]
    public int? BonusDay { get; init; }
}
