using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One daily quest with its progress and reward.</summary>
public sealed record DailyQuestDto
{
    /// <summary>The kind of quest, which names its texts and icon in the game.</summary>
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("uid")]
    public string GroupId { get; init; } = "";

    [JsonPropertyName("type")]
    public DailyQuestType DailyQuestType { get; init; }

    [JsonPropertyName("currentCount")]
    public int CurrentProgress { get; init; }

    [JsonPropertyName("needCount")]
    public int TargetProgress { get; init; }

    /// <summary>Milliseconds until the quest ends.</summary>
    [JsonPropertyName("timeLeft")]
    public long TimeLeft { get; init; }

    [JsonPropertyName("isActual")]
    public bool IsActual { get; init; }

    [JsonPropertyName("isEnabled")]
    public bool IsCompleted { get; init; }

    [JsonPropertyName("isRewardAdded")]
    public bool IsRewardAdded { get; init; }

    /// <summary>The id that a claim names.</summary>
    [JsonPropertyName("rewardId")]
    public string RewardId { get; init; } = "";

    [JsonPropertyName("xpReward")]
    public int XpReward { get; init; }

    [JsonPropertyName("materiaReward")]
    public int MateriaReward { get; init; }

    [JsonPropertyName("nextScreenType")]
    public DailyQuestNextScreenType NextScreenType { get; init; }
}
