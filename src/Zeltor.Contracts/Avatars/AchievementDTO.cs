/*
 * Carries the count reached and the count needed for an avatar's achievement, which AvatarDTO
 * holds as an optional part. The enabled flag is stored, not worked out from the counts, so
 * whoever fills the record must keep the three in agreement.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Progress towards the goal that opens an avatar.</summary>
public sealed record AchievementDTO
{
    [JsonPropertyName("achievementId")]
    public int Id { get; init; }

    [JsonPropertyName("currentCount")]
    public int CurrentProgress { get; init; }

    [JsonPropertyName("needCount")]
    public int TargetProgress { get; init; }

    /// <summary>The goal is reached.</summary>
    [JsonPropertyName("enabled")]
    public bool IsEnabled { get; init; }

    [JsonPropertyName("shadow")]
    public bool IsHidden { get; init; }

    public override string ToString() =>
        $"Achievement Id: {Id} Progress: {CurrentProgress}/{TargetProgress} Enabled: {IsEnabled} is hidden: {IsHidden}";
}
