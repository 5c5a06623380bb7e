using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The price of leaving a level, in either currency.</summary>
public sealed record AvatarLevelUpPrice
{
    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("softUpgradeCost")]
    public int SoftUpgradeCost { get; init; }

    [JsonPropertyName("hardUpgradeCost")]
    public int HardUpgradeCost { get; init; }
}
