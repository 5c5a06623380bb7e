/*
 * Turns typed event calls into a flat set of keys and values and passes it to the abstract
 * LogEvent, where a concrete channel does the sending. The methods are virtual, so a channel can
 * change or silence one event and inherit the rest. Screen changes and the completion of all
 * tutorials have empty bodies and reach a channel only if it overrides them. Keys are sent exactly
 * as written, and many enum values go out through ToString, so renaming such an enum member
 * changes the reported data.
 */
using System.Globalization;
using Zeltor.App;
using Zeltor.Monetization;
using Zeltor.UI;

namespace Zeltor.Analytics;

/// <summary>The catalogue of events: turns each typed call into the keys that every channel sends for it.</summary>
public abstract class BaseAnalyticsEventLogger(BuildSettings buildSettings) : IAnalyticsEventLogger
{
    /// <summary>
    /// Lets a derived channel behave differently in release builds without keeping the build
    /// settings itself.
    /// </summary>
    protected bool IsRelease => buildSettings.IsRelease;

    /// <summary>
    /// AnalyticsSystem passes the step already counted from one and capped, so it is sent
    /// unchanged.
    /// </summary>
    public virtual void LogUnlockedAchievementEvent(
        string eventName, AnalyticsAchievementType type, string id, string nameKey, int progress, int achievementStep,
        bool isComplete, string transactionUid) =>
        LogEvent(eventName, new EventParameters
        {
            ["AchievementID"] = id,
            ["AchievementName"] = nameKey,
            ["Progress"] = progress,
            ["IsCompleted"] = isComplete,
            ["TransactionUid"] = transactionUid,
            ["AchievementStep"] = achievementStep,
            ["Type"] = WireText.Of(type),
        });

    /// <summary>
    /// The report's SearchTime covers the whole wait, lobby included. With a SearchTime of 12 and 5
    /// in the lobby, the keys are SearchTime 7, TimeInLobby 5 and BattleStartTime 12. Take care
    /// with the battle keys, here and in the other battle events: BattleConnectionState carries
    /// battle.BattleType, while the key BattleType carries battle.MatchType.
    /// </summary>
    public virtual void LogBattleStartEvent(
        string eventName, BattleStartReport report, BattleContext battle, int raiseEventErrorCount) =>
        LogEvent(eventName, new EventParameters
        {
            ["ID"] = report.MatchId,
            ["Result"] = report.Result.ToString(),
            ["SearchTime"] = report.SearchTime - report.TimeInLobby,
            ["TimeInLobby"] = report.TimeInLobby,
            ["BattleStartTime"] = report.SearchTime,
            ["AvgPing"] = report.AveragePing,
            ["BattleNum"] = battle.BattleNum,
            ["BattleAttemptNum"] = battle.AttemptNum,
            ["RaiseEventErrorCount"] = raiseEventErrorCount,
            ["BattleConnectionState"] = battle.BattleType.ToString(),
            ["CellLevel"] = report.Battle.CellLevel,
            ["BattleType"] = WireText.Of(battle.MatchType),
            ["EventName"] = WireText.Of(battle.GameEventType),
            ["EventID"] = battle.EventId,
            ["WinStreak"] = report.Battle.WinStreak,
        });

    /// <summary>
    /// The match id goes out as MatchID here but as ID in the start event, so joining the two
    /// events means matching different keys. The cell level and win streak come from the report's
    /// own battle facts, because the context does not hold them.
    /// </summary>
    public virtual void LogBattleEndEvent(string eventName, BattleEndReport report, BattleContext battle) =>
        LogEvent(eventName, new EventParameters
        {
            ["Position"] = report.PlayerPosition,
            ["Mass"] = report.Mass,
            ["Phase"] = report.Phase,
            ["TimeInMatch"] = report.TimeInMatch,
            ["AvgPing"] = report.AveragePing,
            ["AvgFps"] = report.AverageFps,
            ["BattleNum"] = battle.BattleNum,
            ["Result"] = report.Result.ToString(),
            ["BattleAttemptNum"] = battle.AttemptNum,
            ["BattleConnectionState"] = battle.BattleType.ToString(),
            ["RatingStatus"] = report.RatingStatus.ToString(),
            ["RatingAmount"] = report.RatingAmount,
            ["MatchID"] = report.MatchId,
            ["TotalDistance"] = report.TotalDistance,
            ["InjectionOpened"] = report.InjectionOpened,
            ["EffectsGot"] = report.EffectsGot,
            ["AbilityGot"] = report.AbilityGot,
            ["AbilityUsed"] = report.AbilityUsed,
            ["Splits"] = report.Splits,
            ["CellsKilled"] = report.CellsKilled,
            ["PeacesKilled"] = report.PeacesKilled,
            ["PeacesLost"] = report.PeacesLost,
            ["BattleEndEvent"] = WireText.Of(report.BattleEndType),
            ["BattleType"] = WireText.Of(battle.MatchType),
            ["EventName"] = WireText.Of(battle.GameEventType),
            ["EventID"] = battle.EventId,
            ["CellLevel"] = report.Battle.CellLevel,
            ["WinStreak"] = report.Battle.WinStreak,
        });

    /// <summary>
    /// The caller's extra pairs are merged in last and may be null, in which case just the four
    /// keys here are sent.
    /// </summary>
    public virtual void LogAdsShowEvent(
        string eventName, AnalyticsAdState adState, AdContentType adContentType, string transactionUid,
        AnalyticsAdsRewardType rewardType, EventParameters? additionalParameters) =>
        LogEvent(eventName, new EventParameters
        {
            ["AdsStep"] = adState.ToString(),
            ["ContentType"] = adContentType.ToString(),
            ["TransactionUid"] = transactionUid,
            ["RewardType"] = WireText.Of(rewardType),
        }.With(additionalParameters));

    /// <summary>
    /// Ping is sent as text, although it arrives as a number. The invariant culture keeps that text
    /// the same whatever the language of the device.
    /// </summary>
    public virtual void LogDeviceLoginEvent(string eventName, DeviceInfo device, int ping) =>
        LogEvent(eventName, new EventParameters
        {
            ["Model"] = device.Model,
            ["PlatformVersion"] = device.OperatingSystem,
            ["ProcessorName"] = device.ProcessorType,
            ["CpuCount"] = device.ProcessorCount,
            ["CpuFrequency"] = device.ProcessorMegahertz,
            ["GpuFamily"] = device.GraphicsDevice,
            ["GraphicsMemorySize"] = device.GraphicsMemoryMegabytes,
            ["SystemMemorySize"] = device.MemoryMegabytes,
            ["BatteryLevel"] = device.BatteryLevel,
            ["BatteryStatus"] = device.BatteryStatus.ToString(),
            ["Ping"] = ping.ToString(CultureInfo.InvariantCulture),
        });

    /// <summary>
    /// The key contains a space and is part of the reported data, so changing its spelling would
    /// split the figures for levels in two.
    /// </summary>
    public virtual void LogAchievedLevelEvent(string eventName, int level) =>
        LogEvent(eventName, new EventParameters { ["Ads level"] = level });

    public virtual void LogSessionEndEvent(string eventName, int sessionNumber, float sessionLength) =>
        LogEvent(eventName, new EventParameters
        {
            ["SessionNumber"] = sessionNumber,
            ["SessionLength"] = sessionLength,
        });

    /// <summary>
    /// The attempt number already includes this click, because AnalyticsSystem raises it before
    /// sending. InitState is the screen the player was on before starting the game.
    /// </summary>
    public virtual void LogToBattleClickEvent(
        string eventName, string avatarId, UIMainScreenId screenId, BattleContext battle) =>
        LogEvent(eventName, new EventParameters
        {
            ["SelectedCell"] = avatarId,
            ["BattleNum"] = battle.BattleNum,
            ["InitState"] = screenId.ToString(),
            ["BattleAttemptNum"] = battle.AttemptNum,
            ["BattleConnectionState"] = battle.BattleType.ToString(),
            ["BattleType"] = WireText.Of(battle.MatchType),
            ["EventName"] = WireText.Of(battle.GameEventType),
            ["EventID"] = battle.EventId,
        });

    /// <summary>
    /// The materia amount goes out under the key Matter. Unlike the other battle events, this one
    /// sends neither the attempt number nor the connection state.
    /// </summary>
    public virtual void LogEndBattleButtonEvent(
        string eventName, int place, string avatarId, int score, int materia, int balance,
        AnalyticsEndGameButton button, BattleContext battle) =>
        LogEvent(eventName, new EventParameters
        {
            ["Place"] = place,
            ["SelectedCell"] = avatarId,
            ["Score"] = score,
            ["Matter"] = materia,
            ["Balance"] = balance,
            ["BattleNum"] = battle.BattleNum,
            ["Btn"] = button.ToString(),
            ["BattleType"] = WireText.Of(battle.MatchType),
            ["EventName"] = WireText.Of(battle.GameEventType),
            ["EventID"] = battle.EventId,
        });

    /// <summary>
    /// The win streak is read from the report itself, since a progress report is not sent together
    /// with the battle facts that the start and end events use.
    /// </summary>
    public virtual void LogBattleProgressEvent(string eventName, BattleProgressReport report, BattleContext battle) =>
        LogEvent(eventName, new EventParameters
        {
            ["BattleAttemptNum"] = battle.AttemptNum,
            ["BattleNum"] = battle.BattleNum,
            ["ProgressState"] = report.ProgressState,
            ["CurrentFPS"] = report.CurrentFps,
            ["CurrentPing"] = report.CurrentPing,
            ["Mass"] = report.Mass,
            ["Place"] = report.Place,
            ["TotalPlayers"] = report.TotalPlayers,
            ["BattleConnectionState"] = battle.BattleType.ToString(),
            ["BattleType"] = WireText.Of(battle.MatchType),
            ["EventName"] = WireText.Of(battle.GameEventType),
            ["EventID"] = battle.EventId,
            ["WinStreak"] = report.WinStreak,
        });

    /// <summary>
    /// Does nothing by default. A channel that tracks screens overrides it and chooses the event
    /// name, as none is passed in.
    /// </summary>
    public virtual void SendScreenChangeEvent(AnalyticsScreenType currentScreenType)
    {
    }

    /// <summary>
    /// The event name is set here and not by the caller, and these keys start with a small letter,
    /// unlike those of the other events.
    /// </summary>
    public virtual void LogShowPopupEvent(
        AnalyticsScreenType currentScreenType, AnalyticsPopupType type, string name) =>
        LogEvent("PopUpScreen", new EventParameters
        {
            ["screenName"] = currentScreenType.ToString(),
            ["warningScreenType"] = WireText.Of(type),
            ["warningScreenName"] = name,
        });

    public virtual void LogTutorialStepComplete(
        string eventName, int chapterNum, string chapterName, float chapterTime) =>
        LogEvent(eventName, new EventParameters
        {
            ["CompletedStepNum"] = chapterNum,
            ["CompletedStepName"] = chapterName,
            ["CompletedStepTime"] = chapterTime,
        });

    /// <summary>
    /// The keys arrive complete from AnalyticsSystem, which builds one set for all kinds of gain. A
    /// channel that wants to treat gains differently can override this single method, but it has to
    /// read the values back from the keys.
    /// </summary>
    public virtual void LogItemGainedParametersEvent(string eventName, EventParameters parameters) =>
        LogEvent(eventName, parameters);

    public virtual void LogOfferEvent(
        string eventName, string offerName, string offerId, OfferEventType type, OfferCategory category,
        OfferShowType showType) =>
        LogEvent(eventName, new EventParameters
        {
            ["OfferName"] = offerName,
            ["OfferUid"] = offerId,
            ["OfferEventType"] = type.ToString(),
            ["OfferCategory"] = category.ToString(),
            ["ShowType"] = showType.ToString(),
        });

    /// <summary>
    /// The time is sent as text with two decimals, so 3.14159 becomes "3.14". The invariant culture
    /// keeps the decimal point on devices whose language would write a comma.
    /// </summary>
    public virtual void LogLaunchStepEvent(
        string eventName, LaunchStep step, LaunchStepInfo info, float time, EventParameters? additionalParameters) =>
        LogEvent(eventName, new EventParameters
        {
            ["Step"] = step.ToString(),
            ["StepInfo"] = info.ToString(),
            ["Time"] = time.ToString("F2", CultureInfo.InvariantCulture),
        }.With(additionalParameters));

    /// <summary>
    /// Cost is the price as given, fraction included. For an upgrade it can therefore differ from
    /// the PurchasePrice of the ItemGained event that follows, where the fraction is cut off.
    /// </summary>
    public virtual void LogCellUpdateEvent(string eventName, CellUpdateReport report) =>
        LogEvent(eventName, new EventParameters
        {
            ["CellName"] = report.CellName,
            ["UpdateType"] = report.UpdateType.ToString(),
            ["Source"] = report.UpdateSource.ToString(),
            ["Cost"] = report.Payment.Price,
            ["Currency"] = report.Payment.CurrencyText,
            ["CellLevel"] = report.NewLevel,
            ["CellType"] = report.AvatarClassType,
            ["CellStamina"] = report.NewStamina,
            ["CellAttack"] = report.NewAttack,
        });

    /// <summary>
    /// The event name is fixed here, because the caller passes the report alone.
    /// </summary>
    public virtual void LogDailyQuestStatusEvent(QuestStatusReport report) =>
        LogEvent("QuestStatus", new EventParameters
        {
            ["TransactionUid"] = report.TransactionUid,
            ["QuestID"] = report.QuestId,
            ["QuestPackID"] = report.QuestPackId,
            ["QuestName"] = report.QuestName,
            ["QuestType"] = WireText.Of(report.Type),
            ["QuestTimeToEnd"] = report.SecondTimeToEnd,
            ["QuestStep"] = WireText.Of(report.QuestStep),
            ["Progress"] = report.ProgressInPercentage,
        });

    /// <summary>
    /// The event name and id are sent in every case, whereas item gains leave them out when there
    /// is no game event.
    /// </summary>
    public virtual void LogGameEventRewardEvent(
        string eventName, string gameEventUid, GameEventType gameEventType, AnalyticsGameEventRewardType rewardType,
        int passStep, int passPoints, AnalyticsGameEventPassStatus passStatus) =>
        LogEvent(eventName, new EventParameters
        {
            ["EventName"] = WireText.Of(gameEventType),
            ["EventID"] = gameEventUid,
            ["Type"] = WireText.Of(rewardType),
            ["PassStep"] = passStep,
            ["PassPoints"] = passPoints,
            ["PassStatus"] = WireText.Of(passStatus),
        });

    /// <summary>
    /// Does nothing by default and carries no data; a channel that wants this milestone overrides
    /// it and names the event.
    /// </summary>
    public virtual void LogAllMandatoryTutorialsCompleted()
    {
    }

    /// <summary>
    /// currentChests is JSON text and goes out as one string value, not as nested keys. ChestTime
    /// is added only for OpenSpeedUp; in other states the key is missing altogether, not zero, so
    /// the time passed in has no effect.
    /// </summary>
    public virtual void LogChestSlotStateEvent(
        string eventName, string transactionUid, AnalyticsLootBoxState state, string chestName, int freeSlots,
        string currentChests, int chestTimeMilliseconds) =>
        LogEvent(eventName, new EventParameters
        {
            ["TransactionUid"] = transactionUid,
            ["State"] = WireText.Of(state),
            ["ChestName"] = chestName,
            ["FreeSlots"] = freeSlots,
            ["CurrentChests"] = currentChests,
        }.With(state == AnalyticsLootBoxState.OpenSpeedUp ? new() { ["ChestTime"] = chestTimeMilliseconds } : null));

    /// <summary>
    /// The one method a channel must supply. Values are a mix of text, numbers and booleans, and
    /// some can be null, such as the ItemName of a daily reward chest without a loot box name, so
    /// an implementation has to cope with all of these.
    /// </summary>
    protected abstract void LogEvent(string eventName, EventParameters parameters);
}
