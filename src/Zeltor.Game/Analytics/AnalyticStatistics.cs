/*
 * Holds the facts that analytics events draw on: the search, lobby and game phases, player mass,
 * ping and FPS figures, and the current battle and game event. Callers push values in through the
 * methods and read them back through the properties; little is computed here beyond minima, maxima
 * and counters. Times come from the caller, except that of the last launch step, which is read
 * from the clock. ResetPingValues and ResetFpsValues belong before the first sample of a
 * measurement, so that the minima start high.
 */
using Zeltor.GameEvents;
using Zeltor.Match.SinglePlayer;
using Zeltor.UI;

namespace Zeltor.Analytics;

/// <summary>Keeps the analytics context in memory; only the attempt count is stored on the device.</summary>
public sealed class AnalyticStatistics(Clock clock) : IAnalyticStatistics
{
    /// <summary>
    /// Tells a streak that has not been set apart from one of zero wins.
    /// </summary>
    private const int UnknownWinStreak = -1;

    public string MatchId { get; private set; } = "";

    public bool IsGameSearching { get; private set; }

    public bool IsGameInLobby { get; private set; }

    public bool IsGameRunning { get; private set; }

    public float StartSearchingGameTime { get; private set; }

    public float StartLobbyTime { get; private set; }

    public float StartGameTime { get; private set; }

    public UIMainScreenId ScreenBeforeStartGame { get; private set; }

    public float CurrentPlayerMass { get; private set; }

    public float MaxPlayerMass { get; private set; }

    /// <summary>
    /// Holds -1 until a number is set, whereas ResetAllData puts it at 0.
    /// </summary>
    public int AppOpenedNumber { get; private set; } = -1;

    public float AppOpenedTime { get; private set; }

    public int NumberOfPlayedGamesInARow { get; private set; }

    public int BRZoneNumber { get; private set; }

    public float AveragePing { get; private set; }

    public float MinPing { get; private set; }

    public float MaxPing { get; private set; }

    public float CurrentPing { get; private set; }

    public int AverageFps { get; private set; }

    public int MinFps { get; private set; }

    public int MaxFps { get; private set; }

    public int CurrentFps { get; private set; }

    public int RaiseEventErrorCount { get; private set; }

    public BattleType BattleType { get; private set; }

    public float StartDeltaAnalyticsEventTime { get; private set; }

    public float TutorialStepTime { get; private set; }

    public int CurrentCellLevel { get; private set; }

    public AnalyticsMatchType AnalyticsMatchType { get; private set; }

    public GameEventType GameEventType { get; private set; }

    public string GameEventId { get; private set; } = "";

    public GameEventData? GameEventData { get; private set; }

    public SinglePlayerStateId PreviousGameStateId { get; private set; }

    public AnalyticsScreenType PreviousScreenType { get; private set; }

    public int WinStreakCount { get; private set; } = UnknownWinStreak;

    public float LastLaunchStepEventTime { get; private set; }

    /// <summary>
    /// Read from GamePrefs on each access, so the count does not start afresh with a new instance
    /// of this class.
    /// </summary>
    public int BattleAttemptNum => GamePrefs.BattleAttemptNum;

    public void SetMatchId(string matchId) => MatchId = matchId;

    public void ResetMatchId() => MatchId = "";

    /// <summary>
    /// Stopping clears only the flag, so the start time can still be read afterwards, for instance
    /// to work out a duration. The lobby and game pairs below work the same way.
    /// </summary>
    public void StartSearchingGame(float time) => (IsGameSearching, StartSearchingGameTime) = (true, time);

    public void StopSearchingGame() => IsGameSearching = false;

    public void StartLobby(float time) => (IsGameInLobby, StartLobbyTime) = (true, time);

    public void StopLobby() => IsGameInLobby = false;

    public void StartGame(float time) => (IsGameRunning, StartGameTime) = (true, time);

    public void StopGame() => IsGameRunning = false;

    public void SetStateBeforeStartGame(UIMainScreenId screenId) => ScreenBeforeStartGame = screenId;

    /// <summary>
    /// A mass of zero or less is ignored, so the last positive one stays readable. After 50, 80 and
    /// 0, both current and maximum are 80; a following 30 makes them 30 and 80.
    /// </summary>
    public void SetPlayerMass(float mass)
    {
        if (mass > 0f)
        {
            CurrentPlayerMass = mass;
            MaxPlayerMass = MathF.Max(MaxPlayerMass, mass);
        }
    }

    public void ResetPlayerMass() => CurrentPlayerMass = MaxPlayerMass = 0f;

    public void SetAppOpenedNumber(int number) => AppOpenedNumber = number;

    public void SetAppOpenedTime(float time) => AppOpenedTime = time;

    public void IncrementNumberOfPlayedGamesInARow() => NumberOfPlayedGamesInARow++;

    public void ResetNumberOfPlayedGamesInARow() => NumberOfPlayedGamesInARow = 0;

    /// <summary>
    /// Zero or a negative number keeps the zone that is already there; going back to 0 takes
    /// ResetBRZoneNumber.
    /// </summary>
    public void SetBRZoneNumber(int zoneNumber) => BRZoneNumber = zoneNumber > 0 ? zoneNumber : BRZoneNumber;

    public void ResetBRZoneNumber() => BRZoneNumber = 0;

    public void SetAveragePing(float ping) => AveragePing = ping;

    /// <summary>
    /// Can only lower the value, so it relies on ResetPingValues having run: a new instance holds
    /// 0, which no positive ping gets below.
    /// </summary>
    public void SetMinPing(float ping) => MinPing = MathF.Min(MinPing, ping);

    public void SetMaxPing(float ping) => MaxPing = MathF.Max(MaxPing, ping);

    public void SetCurrentPing(float ping) => CurrentPing = ping;

    /// <summary>
    /// The minimum starts at the largest float so that the first sample replaces it: 80 and then 60
    /// leave a minimum of 60 and a maximum of 80. Until a sample arrives, MinPing reads as
    /// float.MaxValue.
    /// </summary>
    public void ResetPingValues() => (AveragePing, MinPing, MaxPing, CurrentPing) = (0f, float.MaxValue, 0f, 0f);

    public void SetAverageFps(int fps) => AverageFps = fps;

    public void SetMinFps(int fps) => MinFps = Math.Min(MinFps, fps);

    public void SetMaxFps(int fps) => MaxFps = Math.Max(MaxFps, fps);

    public void SetCurrentFps(int fps) => CurrentFps = fps;

    /// <summary>
    /// Works as for the ping, with int.MaxValue as the starting minimum that the first SetMinFps
    /// call replaces.
    /// </summary>
    public void ResetFpsValues() => (AverageFps, MinFps, MaxFps, CurrentFps) = (0, int.MaxValue, 0, 0);

    /// <summary>
    /// Reads the stored count and writes it back one higher, so a stored 4 becomes 5.
    /// </summary>
    public void IncrementBattleAttemptNum() => GamePrefs.SetBattleAttemptNum(BattleAttemptNum + 1);

    public void ResetBattleAttemptNum() => GamePrefs.SetBattleAttemptNum(0);

    public void IncrementRaiseEventErrorCount() => RaiseEventErrorCount++;

    public void ResetRaiseEventErrorCount() => RaiseEventErrorCount = 0;

    public void SetBattleType(BattleType battleType) => BattleType = battleType;

    public void SetStartDeltaAnalyticsEventTime(float time) => StartDeltaAnalyticsEventTime = time;

    public void SetTutorialStepTime(float time) => TutorialStepTime = time;

    public void SetCurrentCellLevel(int level) => CurrentCellLevel = level;

    public void SetAnalyticsMatchType(AnalyticsMatchType matchType) => AnalyticsMatchType = matchType;

    public void SetGameEventType(GameEventType gameEventType) => GameEventType = gameEventType;

    public void SetGameEventId(string uid) => GameEventId = uid;

    public void SetGameEventData(GameEventData? gameEvent) => GameEventData = gameEvent;

    public void SetPreviousGameStateId(SinglePlayerStateId stateId) => PreviousGameStateId = stateId;

    public void SetPreviousScreenType(AnalyticsScreenType screenType) => PreviousScreenType = screenType;

    public void SetWinStreakCount(int count) => WinStreakCount = count;

    public void ResetWinStreakCount() => WinStreakCount = UnknownWinStreak;

    public void UpdateLastLaunchStepEventTime() => LastLaunchStepEventTime = clock.UnscaledTime;

    /// <summary>
    /// Leaves PreviousGameStateId, PreviousScreenType and LastLaunchStepEventTime as they are. A
    /// new property has to be added here if it is to be cleared with the rest.
    /// </summary>
    public void ResetAllData()
    {
        IsGameSearching = IsGameInLobby = IsGameRunning = false;
        StartSearchingGameTime = StartLobbyTime = StartGameTime = 0f;
        AppOpenedTime = StartDeltaAnalyticsEventTime = TutorialStepTime = 0f;
        AppOpenedNumber = NumberOfPlayedGamesInARow = BRZoneNumber = CurrentCellLevel = RaiseEventErrorCount = 0;
        MatchId = GameEventId = "";
        ScreenBeforeStartGame = UIMainScreenId.MainMenu;
        AnalyticsMatchType = AnalyticsMatchType.None;
        BattleType = BattleType.None;
        GameEventType = GameEventType.DefaultSinglePlayer;
        GameEventData = null;
        // These values go through their own methods because some do not rest at zero: the minima
        // return to the largest number of their type, and the win streak to -1.
        ResetPlayerMass();
        ResetPingValues();
        ResetFpsValues();
        ResetWinStreakCount();
        // This one reaches beyond memory, as it overwrites the count stored on the device.
        ResetBattleAttemptNum();
    }
}
