using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The level curves and level-up prices of all avatar classes.</summary>
public sealed record UpdateAvatarsLevelsParametersResponse
{
    [JsonPropertyName("properties")]
    public AvatarClassLevelsProperties[] AvatarClassLevelsProperties { get; init; } = [];

    /// <summary>By the class's wire text. Entry L is the price of going from level L to L + 1.</summary>
    [JsonPropertyName("classLevels")]
    public Dictionary<string, AvatarLevelUpPrice[]> AvatarClassesLevelUpPrices { get; init; } = [];
}
