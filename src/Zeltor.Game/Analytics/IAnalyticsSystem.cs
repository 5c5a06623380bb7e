/*
 * Declares the calls by which game code reports events to analytics. Each returns nothing, so a
 * caller learns nothing about delivery. Match, quest and avatar events arrive as report records,
 * the rest as plain arguments. Many item calls carry a transaction UID, a source, the amount
 * gained and then the total. GainedBoostersAnalyticsCacheService calls it when a match's boosters
 * are settled, and AnalyticApplicationQuitHandler replays through it what the last run left.
 */
using Zeltor.LootBox;
using Zeltor.Monetization;

namespace Zeltor.Analytics;

/// <summary>The one way to report what the player did: an operation for each kind of event.</summary>
public interface IAnalyticsSystem
{
    void Initialize();

    void LogUnlockedAchievementEvent(
        AnalyticsAchievementType type, string id, string nameKey, int progress, int completedStagesCount,
        bool isComplete, string transactionUid);

    /// <summary>
    /// Covers the search that led up to a match. SearchTime already includes TimeInLobby, so the
    /// two must not be added: paused 40 s into a search whose last 15 s were in the lobby, the
    /// report holds 40 and 15.
    /// </summary>
    void LogBattleStartEvent(BattleStartReport report);

    /// <summary>
    /// A replayed report holds less than a full one: AnalyticsPrefs does not store the match id,
    /// the position or the deeds, so these come back as an empty string, -1 and zeros.
    /// </summary>
    void LogBattleEndEvent(BattleEndReport report);

    void LogAdsShowEvent(
        AnalyticsAdState adState, AdContentType adContentType, string transactionUid, AnalyticsAdsRewardType rewardType,
        EventParameters? additionalParameters = null);

    void LogDeviceLoginEvent(int ping);

    void LogAchievedLevelEvent(int level);

    /// <summary>
    /// The length is in seconds. For a session ended by closing the game it runs to the last pause,
    /// and the quit handler first moves the statistics' event start time back by the seconds since
    /// the last event.
    /// </summary>
    void LogSessionEndEvent(int sessionNumber, float sessionLength);

    void LogToBattleClickEvent(string? avatarId, BattleType battleType);

    void LogEndBattleButtonEvent(
        int place, string? avatarId, int score, int materia, int balance, AnalyticsEndGameButton button);

    void LogBattleProgressEvent(BattleProgressReport report);

    void SendScreenChangeEvent(AnalyticsScreenType currentScreenType);

    void LogShowPopupEvent(AnalyticsPopupType type, string name);

    void LogTutorialStepCompleteEvent(int chapterNum, string chapterName, float chapterTime);

    void LogOfferEvent(
        string offerName, string offerUid, OfferEventType type, OfferCategory category, OfferShowType showType);

    void LogLaunchStepEvent(
        LaunchStep step, LaunchStepInfo info, float time, EventParameters? additionalParameters = null);

    void LogCellUpdateEvent(CellUpdateReport report);

    void LogDailyQuestStatusEvent(QuestStatusReport report);

    /// <summary>
    /// Booster purchases come through here with needCalculateItemCount false and itemAmount 1. They
    /// share one transaction UID, so a UID can span several calls.
    /// </summary>
    void LogItemGainedEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, IEnumerable<MetaItemDTO>? items,
        ItemPayment payment, bool needCalculateItemCount, int itemAmount);

    void LogItemGainedEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, MetaItemDTO item, ItemPayment payment,
        bool needCalculateItemCount, int itemAmount);

    void LogItemGainedAbilityEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, MetaItemDTO item, ItemPayment payment,
        int itemIncomeAmount, int itemAmount, int abilityGradeCount);

    /// <summary>
    /// A call with four arguments binds here, because the other overload has no optional
    /// parameters. The payment is then the same as ItemPayment.Free: price 0 and no ISO code.
    /// </summary>
    void LogItemGainedMateriaEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int materia, int materiaTotalAmount,
        ItemPayment payment = default, EventParameters? additionalParameters = null);

    /// <summary>
    /// Chosen by passing an event UID and type. The UID may be null but the type may not, so a type
    /// is needed even without an event.
    /// </summary>
    void LogItemGainedMateriaEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int materia, int materiaTotalAmount,
        string? gameEventUid, GameEventType gameEventType);

    void LogItemGainedCatalystEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int catalysts, int catalystsTotalAmount,
        ItemPayment payment = default, EventParameters? additionalParameters = null);

    void LogItemGainedDailyRewardEvent(
        string transactionUid, AnalyticsItemGainedType itemGainedType, int itemIncomeAmount, int itemAmount,
        int dailyRewardStep, int dailyRewardDay, string? lootBoxName);

    void LogItemGainedExpEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int experience, int totalExperience,
        string? gameEventUid, GameEventType gameEventType);

    void LogItemGainedLeagueExpEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int leagueExp, int totalLeagueExp);

    void LogItemGainedGloryPointsEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, int gloryPoints, int totalGloryPoints,
        string? gameEventUid, GameEventType gameEventType);

    void LogItemGainedAchievementEvent(
        string transactionUid, int materia, int materiaTotalAmount, int catalysts, int catalystsTotalAmount);

    void LogGameEventRewardEvent(
        string gameEventUid, GameEventType gameEventType, AnalyticsGameEventRewardType rewardType, int passStep,
        int passPoints, AnalyticsGameEventPassStatus passStatus);

    void LogItemGainedGameRewardEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, AnalyticsItemGainedType itemGainedType,
        int itemIncomeAmount, int itemAmount, string? gameEventUid, GameEventType gameEventType,
        int gameEventRewardStep);

    /// <summary>
    /// The price is a bare number: no currency or ISO code goes with it, unlike in the calls that
    /// take an ItemPayment.
    /// </summary>
    void LogItemGainedLives(
        string transactionUid, int gainedLives, int totalLives, AnalyticsItemGainedSourceType itemSource,
        float purchasePrice, string? gameEventUid, GameEventType gameEventType);

    void LogItemGainedLoseLives(string transactionUid, string? gameEventUid, GameEventType gameEventType);

    void LogAllMandatoryTutorialsCompleted();

    /// <summary>
    /// Both the list and its entries may be null, so an implementation has to allow for each.
    /// </summary>
    void LogChestSlotStateEvent(
        string transactionUid, AnalyticsLootBoxState state, string chestName, int freeSlots,
        IReadOnlyList<LootBoxData?>? currentChests, int chestTimeSeconds);

    void LogItemGainedLootBoxEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, AnalyticsItemGainedType itemGainedType,
        string itemName, int lootBoxesAmount, int lootBoxesTotalAmount, ItemPayment payment, string? gameEventUid,
        GameEventType gameEventType, int gameEventRewardStep, EventParameters? additionalParameters = null);

    void LogItemGainedSkinShardEvent(
        string transactionUid, AnalyticsItemGainedSourceType itemSource, string skinShardsName, int shardsAmount,
        int shardTotalAmount, ItemPayment payment);

    void LogItemGainedEvolveAvatarEvent(string transactionUid, string cellName, ItemPayment payment);
}
