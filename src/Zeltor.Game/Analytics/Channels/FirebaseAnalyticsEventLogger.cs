/*
 * Reduces detailed events to a few fixed names for the "firebase" service. Each override matches
 * its arguments against exact values and passes a name, or null for no match, to LogMilestone,
 * which sends it in a release build and only writes it to the log in others. Events that arrive
 * through the general LogEvent are swallowed, so a new milestone needs an override or a new case
 * in one.
 */
using System.Globalization;
using Zeltor.App;
using Zeltor.Monetization;

namespace Zeltor.Analytics;

/// <summary>The milestone channel: a few bare event names, each for one moment of a player's life.</summary>
public sealed class FirebaseAnalyticsEventLogger(BuildSettings buildSettings, GameEngine engine)
    : BaseAnalyticsEventLogger(buildSettings)
{
    /// <summary>
    /// Maps an achievement's name key to the full event name. A key that is missing here logs
    /// nothing.
    /// </summary>
    private static readonly Dictionary<string, string> MilestoneAchievements = new()
    {
        ["achiv_tireless_name"] = "Unlocked Achievement_achiv_tireless_name_rewardGained",
        ["achiv_cool_name"] = "Unlocked Achievement_achiv_cool_name_rewardGained",
        ["achiv_smasher_name"] = "Unlocked Achievement_achiv_smasher_name_rewardGained",
        ["achiv_absorber_name"] = "Unlocked Achievement_achiv_absorber_name_rewardGained",
        ["achiv_divide_and_rule_name"] = "Unlocked Achievement_achiv_divide_and_rule_name_rewardGained",
        ["achiv_path_to_fame_name"] = "Unlocked Achievement_achiv_path_to_fame_name_rewardGained",
    };

    private readonly IAnalyticsService _service = engine.Platform.OpenAnalytics("firebase");

    public override void LogUnlockedAchievementEvent(
        string eventName, AnalyticsAchievementType type, string id, string nameKey, int progress, int achievementStep,
        bool isComplete, string transactionUid)
    {
        // All three conditions must hold: a reward taken for "achiv_cool_name" while isComplete is
        // false logs nothing, and neither does a completed one reported with another type.
        if (type == AnalyticsAchievementType.RewardGained && isComplete
            && MilestoneAchievements.TryGetValue(nameKey, out var milestone))
        {
            LogMilestone(milestone);
        }
    }

    /// <summary>
    /// The battle number must be exactly 33, not at least 33: battles 32 and 34 give null, as does
    /// battle 33 of another match type.
    /// </summary>
    public override void LogBattleEndEvent(string eventName, BattleEndReport report, BattleContext battle) =>
        LogMilestone(battle is { BattleNum: 33, MatchType: AnalyticsMatchType.Normal } ? "Battle End_normal_33" : null);

    /// <summary>
    /// The reward type alone decides; ad state and content type play no part. Both daily quest
    /// types share one name.
    /// </summary>
    public override void LogAdsShowEvent(
        string eventName, AnalyticsAdState adState, AdContentType adContentType, string transactionUid,
        AnalyticsAdsRewardType rewardType, EventParameters? additionalParameters) =>
        LogMilestone(rewardType switch
        {
            AnalyticsAdsRewardType.DailyQuestChange or AnalyticsAdsRewardType.DailyQuestNew => "Ads Show_dailyQuest",
            AnalyticsAdsRewardType.NewCell => "Ads Show_newCell",
            _ => null,
        });

    /// <summary>
    /// Both keys must be present, because the indexer throws on a missing one. The values are typed
    /// as objects and matched against string constants, so an enum value would not match even if
    /// its text were the same.
    /// </summary>
    public override void LogItemGainedParametersEvent(string eventName, EventParameters parameters) =>
        LogMilestone((parameters["ItemSource"], parameters["ItemType"]) switch
        {
            ("adReward", "soft") => "ItemGained_adReward_soft",
            ("hardPurchase", "abilityLevelUp") => "ItemGained_hardPurchase_abilityLevelUp",
            ("hardPurchase", "cellLevelUp") => "ItemGained_hardPurchase_cellLevelUp",
            _ => null,
        });

    /// <summary>
    /// Name and type must match as a pair: "reserve_1" with Show is logged, "reserve_1" with
    /// PurchaseFailed is not.
    /// </summary>
    public override void LogOfferEvent(
        string eventName, string offerName, string offerId, OfferEventType type, OfferCategory category,
        OfferShowType showType) =>
        LogMilestone((offerName, type) switch
        {
            ("reserve_1", OfferEventType.Show) => "OfferEvent_reserve_1_Show",
            ("offer_newbie_pack_1", OfferEventType.PurchaseFailed) => "OfferEvent_offer_newbie_pack_1_PurchaseFailed",
            _ => null,
        });

    /// <summary>
    /// Levels are compared for equality, so "skin_shell3" is logged on an update to level 8, but
    /// not on one to 7 or 9.
    /// </summary>
    public override void LogCellUpdateEvent(string eventName, CellUpdateReport report) =>
        LogMilestone((report.CellName, report.NewLevel) switch
        {
            ("skin_jerk", 2) => "CellUpdate_skin_jerk_2",
            ("skin_shell3", 8) => "CellUpdate_skin_shell3_8",
            ("skin_agressive", 10) => "CellUpdate_skin_agressive_10",
            ("shell4", 7) => "CellUpdate_skin_shell4_7",
            _ => null,
        });

    public override void LogAllMandatoryTutorialsCompleted() => LogMilestone("tutorial_complete");

    /// <summary>An event's pairs as this service takes them: each value as its text, in order.</summary>
    public static KeyValuePair<string, string>[] GetParametersFromDict(EventParameters? parameters) =>
        [.. (parameters ?? []).Select(pair => KeyValuePair.Create(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""))];

    protected override void LogEvent(string eventName, EventParameters parameters)
    {
        // Events with parameters are not milestones.
    }

    /// <summary>
    /// Accepts null as "no milestone", which lets the overrides pass on the result of their switch
    /// unchecked.
    /// </summary>
    private void LogMilestone(string? eventName)
    {
        if (eventName is null)
        {
            return;
        }

        if (IsRelease)
        {
            // The name already carries the whole meaning, so the parameters are left empty.
            _service.LogEvent(eventName, new EventParameters());
        }
        else
        {
            engine.Log.Warning($"FirebaseAnalyticsEventLogger, LogEvent: eventName <{eventName}>");
        }
    }
}
