using Zeltor.GameEvents;
using Zeltor.Match.SinglePlayer;
using Zeltor.UI;

namespace Zeltor.Analytics;

/// <summary>The context of analytics events: the running match, its meters, and when things began.</summary>
public interface IAnalyticStatistics
{
    string MatchId { get; }

    bool IsGameSearching { get; }

    bool IsGameInLobby { get; }

    bool IsGameRunning { get; }

    float StartSearchingGameTime { get; }

    float StartLobbyTime { get; }

    float StartGameTime { get; }

    UIMainScreenId ScreenBeforeStartGame { get; }

    float CurrentPlayerMass { get; }

    float MaxPlayerMass { get; }

    int AppOpenedNumber { get; }

    /// <summary>The game time at which this run's launch began.</summary>
    float AppOpenedTime { get; }

    int NumberOfPlayedGamesInARow { get; }

    int BRZoneNumber { get; }

    float AveragePing { get; }

    float MinPing { get; }

    float MaxPing { get; }

    float CurrentPing { get; }

    int AverageFps { get; }

    int MinFps { get; }

    int MaxFps { get; }

    int CurrentFps { get; }

    int RaiseEventErrorCount { get; }

    BattleType BattleType { get; }

    /// <summary>The game time from which the next row measures its play time.</summary>
    float StartDeltaAnalyticsEventTime { get; }

    float TutorialStepTime { get; }

    int CurrentCellLevel { get; }

    AnalyticsMatchType AnalyticsMatchType { get; }

    GameEventType GameEventType { get; }

    string GameEventId { get; }

    GameEventData? GameEventData { get; }

    SinglePlayerStateId PreviousGameStateId { get; }

    /// <summary>The screen reported last, which is the one now shown.</summary>
    AnalyticsScreenType PreviousScreenType { get; }

    /// <summary>-1 until it has been fetched.</summary>
    int WinStreakCount { get; }

    /// <summary>In unscaled seconds, unlike the other times.</summary>
    float LastLaunchStepEventTime { get; }

    /// <summary>Matches begun since the last one that was played to its end.</summary>
    int BattleAttemptNum { get; }

    void SetMatchId(string matchId);

    void ResetMatchId();

    void StartSearchingGame(float time);

    void StopSearchingGame();

    void StartLobby(float time);

    void StopLobby();

    void StartGame(float time);

    void StopGame();

    void SetStateBeforeStartGame(UIMainScreenId screenId);

    void SetPlayerMass(float mass);

    void ResetPlayerMass();

    void SetAppOpenedNumber(int number);

    void SetAppOpenedTime(float time);

    void IncrementNumberOfPlayedGamesInARow();

    void ResetNumberOfPlayedGamesInARow();

    void SetBRZoneNumber(int zoneNumber);

    void ResetBRZoneNumber();

    void SetAveragePing(float ping);

    void SetMinPing(float ping);

    void SetMaxPing(float ping);

    void SetCurrentPing(float ping);

    void ResetPingValues();

    void SetAverageFps(int fps);

    void SetMinFps(int fps);

    void SetMaxFps(int fps);

    void SetCurrentFps(int fps);

    void ResetFpsValues();

    void IncrementBattleAttemptNum();

    void ResetBattleAttemptNum();

    void IncrementRaiseEventErrorCount();

    void ResetRaiseEventErrorCount();

    void SetBattleType(BattleType battleType);

    void SetStartDeltaAnalyticsEventTime(float time);

    void SetTutorialStepTime(float time);

    void SetCurrentCellLevel(int level);

    void SetAnalyticsMatchType(AnalyticsMatchType matchType);

    void SetGameEventType(GameEventType gameEventType);

    void SetGameEventId(string uid);

    void SetGameEventData(GameEventData? gameEvent);

    void SetPreviousGameStateId(SinglePlayerStateId stateId);

    void SetPreviousScreenType(AnalyticsScreenType screenType);

    void SetWinStreakCount(int count);

    void ResetWinStreakCount();

    void UpdateLastLaunchStepEventTime();

    void ResetAllData();
}
