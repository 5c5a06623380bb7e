namespace Zeltor.Analytics;

/// <summary>How a match stands after <paramref name="ProgressState"/> whole seconds.</summary>
public sealed record BattleProgressReport(
    int ProgressState,
    int CurrentFps,
    int CurrentPing,
    float Mass,
    int Place,
    int TotalPlayers,
    BattleType BattleType,
    int WinStreak);
