namespace Zeltor.Analytics;

/// <summary>What both the start and the end of a match report about it.</summary>
public sealed record BattleFacts(
    int CellLevel,
    BattleType BattleType,
    AnalyticsMatchType MatchType,
    int WinStreak,
    GameEventType GameEventType,
    string EventId)
{
    /// <summary>The match that is being searched for or played.</summary>
    public static BattleFacts From(IAnalyticStatistics statistics) => new(
        statistics.CurrentCellLevel,
        statistics.BattleType,
        statistics.AnalyticsMatchType,
        statistics.WinStreakCount,
        statistics.GameEventType,
        statistics.GameEventId);
}
