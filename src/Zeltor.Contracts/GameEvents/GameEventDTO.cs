/*
 * Describes one run of a game event to an account: its kind, status and texts, and the points,
 * lives, battle pass and reward steps that the account has in it.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One run of a game event with the account's progress in it.</summary>
public sealed record GameEventDTO
{
    [JsonPropertyName("eventUid")]
    public string EventUid { get; init; } = "";

    /// <summary>
    /// The id key holds the kind of event, while EventUid identifies the run. Left unset, the kind
    /// is 0, which is MiniBattle.
    /// </summary>
    [JsonPropertyName("id")]
    public GameEventType GameEventType { get; init; }

    /// <summary>
    /// Active is 0 and so the default: a record built without a status reads as one that can be
    /// played.
    /// </summary>
    [JsonPropertyName("status")]
    public GameEventStatus GameEventStatus { get; init; }

    [JsonPropertyName("nameKey")]
    public string NameKey { get; init; } = "";

    [JsonPropertyName("descriptionKey")]
    public string DescriptionKey { get; init; } = "";

    /// <summary>Milliseconds until the status changes.</summary>
    [JsonPropertyName("timeLeft")]
    public long TimeLeft { get; init; }

    [JsonPropertyName("battlePassOfferId")]
    public string BattlePassOfferId { get; init; } = "";

    [JsonPropertyName("currentPoints")]
    public int CurrentPoints { get; init; }

    [JsonPropertyName("currentLives")]
    public int CurrentLives { get; init; }

    /// <summary>The Catalyst price of the next refill.</summary>
    [JsonPropertyName("livesBoughtPrice")]
    public int LivesBoughtPrice { get; init; }

    [JsonPropertyName("isBattlePassBought")]
    public bool IsBattlePassBought { get; init; }

    /// <summary>
    /// Each step names the points that reach it, to be held against CurrentPoints, and its free or
    /// premium reward may be null.
    /// </summary>
    [JsonPropertyName("rewardSteps")]
    public GameEventRewardStepDTO[] RewardStepsDto { get; init; } = [];

    [JsonPropertyName("matchCount")]
    public int MatchCount { get; init; }
}
