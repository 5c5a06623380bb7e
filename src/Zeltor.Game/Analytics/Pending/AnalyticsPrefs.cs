/*
 * Keeps a pending session end, battle start, battle end and left-match notice in one key-value
 * file. AnalyticApplicationQuitHandler fills it at a pause and calls Save; at the next launch it
 * reads each record, logs it and sets it to null. A session is pending when its number is not 0, a
 * battle when its flag is true. The two battle records share most of their match keys, so the
 * order of reads and writes matters.
 */
namespace Zeltor.Analytics;

/// <summary>A session as it stood at its last pause.</summary>
public readonly record struct PendingSessionEnd(int Number, float Seconds, float SecondsSinceLastEvent);

/// <summary>The save file of the events that wait for the next launch. Setting one to null clears it.</summary>
public static class AnalyticsPrefs
{
    public const string FileName = "AnalyticsPrefs.dat";

    /// <summary>
    /// The key strings are the file format. After a rename, values saved under the old key are no
    /// longer found and the defaults are read instead.
    /// </summary>
    private const string IsNeedLogBattleStart = "IsNeedLogBattleStartEvent";
    private const string SearchBattleTime = "SearchBattleTimeForFB";
    private const string TimeInLobby = "TimeInLobbyForFB";
    private const string MatchIdForSearchingBattle = "MatchIdForSearchingBattleForFB";
    private const string AveragePingForBattleStart = "AveragePingForBattleStartEvent";
    private const string BattleTypeForBattleStart = "BattleTypeEventBattleStart";

    /// <summary>
    /// These five keys serve both battle records, and whichever is set last overwrites them, also
    /// when it is set to null. Only the battle type has a key for each.
    /// </summary>
    private const string CurrentCellLevel = "CurrentCellLevel";
    private const string MatchType = "MatchTypeEvent";
    private const string GameEventName = "GameEventNameEvent";
    private const string GameEventId = "GameEventIdEvent";
    private const string WinStreak = "WinStreakKey";

    private const string IsNeedLogBattleEnd = "IsNeedLogBattleEndEvent";
    private const string BattleRunTime = "BattleRunTimeForFB";
    private const string CurrentMassForBattleRun = "CurrentMassForBattleRunForFB";
    private const string BRZoneNumber = "BRZoneNumberForFB";
    private const string NeedPostUserLeaveGameEventMatch = "NeedPostUserLeaveGameEventMatch";
    private const string AveragePingForBattleEnd = "AveragePingForBattleEndEvent";
    private const string AverageFpsForBattleEnd = "AverageFpsForBattleEndEvent";
    private const string BattleTypeForBattleEnd = "BattleTypeEventBattleEnd";

    private const string AppOpenedNumber = "AppOpenedNumberForFB";
    /// <summary>
    /// Holds the length of the session, not the moment it opened: opened at 10 s and paused at 310
    /// s, it stores 300.
    /// </summary>
    private const string AppOpenedTime = "AppOpenedTimeForFB";
    private const string AnalyticsStartDeltaTime = "AnalyticsStartDeltaTimeEvent";

    /// <summary>
    /// Written over the shared match keys when a battle record is cleared.
    /// </summary>
    private static readonly BattleFacts NoBattle = new(
        CellLevel: 0, BattleType.None, AnalyticsMatchType.None, WinStreak: -1, GameEventType.DefaultSinglePlayer, "");

    /// <summary>The event in whose match the game was closed, if the server has yet to hear of it.</summary>
    public static string? LeftGameEventUid
    {
        // The flag decides, not the id. The id shares its key with the battle records, so clearing
        // either one blanks it; the quit handler therefore reads this before its replay and sets
        // it again afterwards.
        get => Store.Get(NeedPostUserLeaveGameEventMatch, false) ? Store.Get(GameEventId, "") : null;
        set
        {
            Store.Set(NeedPostUserLeaveGameEventMatch, value is not null);
            Store.Set(GameEventId, value ?? "");
        }
    }

    /// <summary>
    /// Nothing is cached here, so Save relies on Open returning the same store that the setters
    /// changed.
    /// </summary>
    private static KeyValueFile Store => Ambient.Engine.Saves.Open(FileName);

    public static PendingSessionEnd? GetSessionEnd() => Store.Get(AppOpenedNumber, 0) is not 0 and var number
        ? new PendingSessionEnd(number, Store.Get(AppOpenedTime, 0f), Store.Get(AnalyticsStartDeltaTime, 0f))
        : null;

    public static void SetSessionEnd(PendingSessionEnd? session)
    {
        // Null becomes a record of zeros, and number 0 is what GetSessionEnd takes for no session.
        // A real session therefore needs a number other than 0.
        var (number, seconds, secondsSinceLastEvent) = session.GetValueOrDefault();
        Store.Set(AppOpenedNumber, number);
        Store.Set(AppOpenedTime, seconds);
        Store.Set(AnalyticsStartDeltaTime, secondsSinceLastEvent);
    }

    /// <summary>
    /// The result is not stored: a record in this file always comes back as AppClosed.
    /// </summary>
    public static BattleStartReport? GetBattleStart() => Store.Get(IsNeedLogBattleStart, false)
        ? new BattleStartReport(AnalyticsEventState.AppClosed, GetBattle(BattleTypeForBattleStart))
        {
            SearchTime = Store.Get(SearchBattleTime, 0f),
            TimeInLobby = Store.Get(TimeInLobby, 0f),
            MatchId = Store.Get(MatchIdForSearchingBattle, ""),
            AveragePing = Store.Get(AveragePingForBattleStart, 0f),
        }
        : null;

    public static void SetBattleStart(BattleStartReport? report)
    {
        Store.Set(IsNeedLogBattleStart, report is not null);
        Store.Set(SearchBattleTime, report?.SearchTime ?? 0);
        Store.Set(TimeInLobby, report?.TimeInLobby ?? 0);
        Store.Set(MatchIdForSearchingBattle, report?.MatchId ?? "");
        Store.Set(AveragePingForBattleStart, report?.AveragePing ?? 0);
        SetBattle(BattleTypeForBattleStart, report?.Battle ?? NoBattle);
    }

    public static BattleEndReport? GetBattleEnd() => Store.Get(IsNeedLogBattleEnd, false)
        ? new BattleEndReport(AnalyticsEventState.AppClosed, GetBattle(BattleTypeForBattleEnd))
        {
            TimeInMatch = Store.Get(BattleRunTime, 0f),
            Mass = Store.Get(CurrentMassForBattleRun, 0f),
            Phase = Store.Get(BRZoneNumber, 0),
            AveragePing = Store.Get(AveragePingForBattleEnd, 0f),
            AverageFps = Store.Get(AverageFpsForBattleEnd, 0),
        }
        : null;

    /// <summary>The end of an event's match also sets <see cref="LeftGameEventUid"/>; any other clears it.</summary>
    public static void SetBattleEnd(BattleEndReport? report)
    {
        Store.Set(IsNeedLogBattleEnd, report is not null);
        Store.Set(BattleRunTime, report?.TimeInMatch ?? 0);
        Store.Set(CurrentMassForBattleRun, report?.Mass ?? 0);
        Store.Set(BRZoneNumber, report?.Phase ?? 0);
        // With a null report the comparison is false, so clearing the battle end drops the notice
        // too. For an event's match, SetBattle below supplies the id that goes with the flag.
        Store.Set(NeedPostUserLeaveGameEventMatch, report?.Battle.MatchType == AnalyticsMatchType.Event);
        Store.Set(AveragePingForBattleEnd, report?.AveragePing ?? 0);
        Store.Set(AverageFpsForBattleEnd, report?.AverageFps ?? 0);
        SetBattle(BattleTypeForBattleEnd, report?.Battle ?? NoBattle);
    }

    public static void Save() => Store.Save();

    /// <summary>
    /// The caller's key picks the battle type; the other facts come from the shared keys, as the
    /// last SetBattle or LeftGameEventUid left them.
    /// </summary>
    private static BattleFacts GetBattle(string battleTypeKey) => new(
        Store.Get(CurrentCellLevel, 0),
        Store.Get(battleTypeKey, BattleType.None),
        Store.Get(MatchType, AnalyticsMatchType.None),
        Store.Get(WinStreak, 0),
        Store.Get(GameEventName, GameEventType.DefaultSinglePlayer),
        Store.Get(GameEventId, ""));

    private static void SetBattle(string battleTypeKey, BattleFacts battle)
    {
        Store.Set(CurrentCellLevel, battle.CellLevel);
        Store.Set(battleTypeKey, battle.BattleType);
        Store.Set(MatchType, battle.MatchType);
        Store.Set(WinStreak, battle.WinStreak);
        Store.Set(GameEventName, battle.GameEventType);
        Store.Set(GameEventId, battle.EventId);
    }
}
