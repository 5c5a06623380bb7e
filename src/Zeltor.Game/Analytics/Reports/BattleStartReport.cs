namespace Zeltor.Analytics;

/// <summary>How the search for a match ended.</summary>
public sealed record BattleStartReport(AnalyticsEventState Result, BattleFacts Battle)
{
    public string MatchId { get; init; } = "";

    /// <summary>Seconds since the search began, the lobby included.</summary>
    public float SearchTime { get; init; }

    public float TimeInLobby { get; init; }

    public float AveragePing { get; init; }

    /// <summary>The search as it stands at a game time.</summary>
    public static BattleStartReport From(IAnalyticStatistics statistics, AnalyticsEventState result, float now) =>
        new(result, BattleFacts.From(statistics))
        {
            MatchId = statistics.MatchId,
            SearchTime = now - statistics.StartSearchingGameTime,
            TimeInLobby = statistics.IsGameInLobby ? now - statistics.StartLobbyTime : 0f,
            AveragePing = statistics.AveragePing,
        };
}
