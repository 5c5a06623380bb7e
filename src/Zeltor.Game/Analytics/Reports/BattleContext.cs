namespace Zeltor.Analytics;

/// <summary>Which of the player's matches an event is about, as the facade works it out for the channels.</summary>
public readonly record struct BattleContext(
    int BattleNum,
    int AttemptNum,
    BattleType BattleType,
    AnalyticsMatchType MatchType,
    GameEventType GameEventType,
    string EventId);
