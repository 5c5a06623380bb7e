/*
 * Defines the calls through which game events reach a channel, with typed arguments in place of
 * ready-made parameters, so that each channel can pick, rename or reshape what it sends. Most
 * calls also carry the general event name, which a channel may replace with its own. A change to a
 * signature here must be followed in the base logger and in the channels that override it.
 */
using Zeltor.Monetization;
using Zeltor.UI;

namespace Zeltor.Analytics;

/// <summary>A channel to one analytics service. It decides which events go there, and in which form.</summary>
public interface IAnalyticsEventLogger
{
    void LogUnlockedAchievementEvent(
        string eventName, AnalyticsAchievementType type, string id, string nameKey, int progress, int achievementStep,
        bool isComplete, string transactionUid);

    void LogBattleStartEvent(
        string eventName, BattleStartReport report, BattleContext battle, int raiseEventErrorCount);

    void LogBattleEndEvent(string eventName, BattleEndReport report, BattleContext battle);

    /// <summary>
    /// The additional parameters may be null, so an implementation must allow for that before
    /// reading them.
    /// </summary>
    void LogAdsShowEvent(
        string eventName, AnalyticsAdState adState, AdContentType adContentType, string transactionUid,
        AnalyticsAdsRewardType rewardType, EventParameters? additionalParameters);

    /// <summary>
    /// DeviceLoginAnalyticLogger measures the ping in whole milliseconds and passes -1 when the
    /// request fails, so -1 is not a duration.
    /// </summary>
    void LogDeviceLoginEvent(string eventName, DeviceInfo device, int ping);

    /// <summary>
    /// The level is the one reached; FacebookEventsLogger sends it under a name of its own and
    /// ignores eventName.
    /// </summary>
    void LogAchievedLevelEvent(string eventName, int level);

    void LogSessionEndEvent(string eventName, int sessionNumber, float sessionLength);

    void LogToBattleClickEvent(string eventName, string avatarId, UIMainScreenId screenId, BattleContext battle);

    void LogEndBattleButtonEvent(
        string eventName, int place, string avatarId, int score, int materia, int balance,
        AnalyticsEndGameButton button, BattleContext battle);

    void LogBattleProgressEvent(string eventName, BattleProgressReport report, BattleContext battle);

    /// <summary>
    /// Only the new screen is passed. ClickHouseAnalytics takes the one being left from
    /// IAnalyticStatistics, so calls must come in the order in which screens are shown.
    /// </summary>
    void SendScreenChangeEvent(AnalyticsScreenType currentScreenType);

    void LogShowPopupEvent(AnalyticsScreenType currentScreenType, AnalyticsPopupType type, string name);

    void LogTutorialStepComplete(string eventName, int chapterNum, string chapterName, float chapterTime);

    /// <summary>
    /// The parameters must hold "ItemSource" and "ItemType", because FirebaseAnalyticsEventLogger
    /// reads both through the indexer, which throws if one is missing.
    /// </summary>
    void LogItemGainedParametersEvent(string eventName, EventParameters parameters);

    void LogOfferEvent(
        string eventName, string offerName, string offerId, OfferEventType type, OfferCategory category,
        OfferShowType showType);

    void LogLaunchStepEvent(
        string eventName, LaunchStep step, LaunchStepInfo info, float time, EventParameters? additionalParameters);

    void LogCellUpdateEvent(string eventName, CellUpdateReport report);

    void LogDailyQuestStatusEvent(QuestStatusReport report);

    void LogGameEventRewardEvent(
        string eventName, string gameEventUid, GameEventType gameEventType, AnalyticsGameEventRewardType rewardType,
        int passStep, int passPoints, AnalyticsGameEventPassStatus passStatus);

    /// <summary>
    /// No name is passed, so a channel supplies its own, such as "tutorial_complete" in
    /// FirebaseAnalyticsEventLogger.
    /// </summary>
    void LogAllMandatoryTutorialsCompleted();

    void LogChestSlotStateEvent(
        string eventName, string transactionUid, AnalyticsLootBoxState state, string chestName, int freeSlots,
        string currentChests, int chestTimeMilliseconds);
}
