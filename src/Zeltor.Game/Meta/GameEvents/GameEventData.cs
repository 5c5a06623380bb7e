using Zeltor.Meta;

namespace Zeltor.GameEvents;

/// <summary>One step of an event's reward track, reached at that many points.</summary>
public sealed record GameEventRewardStepData(
    int Step, int Points, AddableMetaItemData? FreeReward, AddableMetaItemData? PremiumReward);

/// <summary>One run of a timed event, with the player's progress in it. Screens share the object.</summary>
public sealed class GameEventData
{
    public required string Uid { get; init; }

    public required GameEventType GameEventType { get; init; }

    public required GameEventStatus GameEventStatus { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>When the present status runs out.</summary>
    public float ExpiresAtUnscaledTime { get; init; }

    public string BattlePassOfferId { get; init; } = "";

    public int CurrentPoints { get; set; }

    public int CurrentLives { get; set; }

    /// <summary>The Catalyst price of the next refill.</summary>
    public int LivesBoughtPrice { get; set; }

    /// <summary>The premium side of the track is unlocked.</summary>
    public bool IsBattlePassBought { get; set; }

    public IReadOnlyList<GameEventRewardStepData> GameEventRewardStepsData { get; set; } = [];

    public GameEventUISettings? GameEventUiSettings { get; init; }

    public int MatchCount { get; init; }
}
