using System.Text.Json.Serialization;

namespace Zeltor.Contracts.Achievements;

/// <summary>An account's progress on one long-term goal, with every one of its stages.</summary>
public sealed record AchievementDto
{
    /// <summary>The account's record of the achievement, which a claim names.</summary>
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    /// <summary>The kind of achievement, the same for every account.</summary>
    [JsonPropertyName("achievementId")]
    public string AchievementId { get; init; } = "";

    [JsonPropertyName("nameKey")]
    public string NameKey { get; init; } = "";

    /// <summary>Its "&lt;0&gt;" stands for the goal of the next stage to claim.</summary>
    [JsonPropertyName("descKey")]
    public string DescriptionKey { get; init; } = "";

    [JsonPropertyName("currentValue")]
    public int CurrentValue { get; init; }

    /// <summary>Every stage is reached, whether or not its reward was claimed.</summary>
    [JsonPropertyName("isCompleted")]
    public bool IsCompleted { get; init; }

    /// <summary>The number of stages reached.</summary>
    [JsonPropertyName("completedStage")]
    public int CompletedStage { get; init; }

    /// <summary>The number of stages whose reward was claimed.</summary>
    [JsonPropertyName("rewardAddedStage")]
    public int RewardAddedStage { get; init; }

    /// <summary>Every stage, by its number from 1.</summary>
    [JsonPropertyName("data")]
    public Dictionary<int, AchievementStageDto> Stages { get; init; } = [];

    [JsonPropertyName("withProgress")]
    public bool NeedProgress { get; init; }

    [JsonPropertyName("isHidden")]
    public bool IsHidden { get; init; }

    public override string ToString() =>
        $"{GetType().FullName} Id <{Id}>, AchievementId <{AchievementId}>, CurrentValue <{CurrentValue}>, " +
        $"IsCompleted <{IsCompleted}>";
}
