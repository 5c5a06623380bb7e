using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An account's daily quests, and whether an ad may replace or renew one today.</summary>
public sealed record GetDailyQuestResponse
{
    [JsonPropertyName("actual")]
    public DailyQuestDto[] ActualDailyQuests { get; init; } = [];

    /// <summary>The quests that ended unfinished since the last answer, each reported once.</summary>
    [JsonPropertyName("expired")]
    public DailyQuestDto[] ExpiredDailyQuests { get; init; } = [];

    /// <summary>A claimed quest may be renewed.</summary>
    [JsonPropertyName("isPossibleUpdate")]
    public bool IsPossibleUpdate { get; init; }

    /// <summary>An unfinished quest may be replaced.</summary>
    [JsonPropertyName("isPossibleNew")]
    public bool IsPossibleNew { get; init; }
}
