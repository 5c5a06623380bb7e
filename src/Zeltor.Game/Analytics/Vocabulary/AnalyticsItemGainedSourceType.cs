/*
 * Lists the origins of a gained item, among them quests, purchases, event passes and chests. Each
 * member has a text in EnumMember that stands apart from its C# name: renaming the member leaves
 * the text as it is, while editing the text changes what a serializer that honours the attribute
 * writes.
 */
using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>Where an item came from.</summary>
public enum AnalyticsItemGainedSourceType
{
    [EnumMember(Value = "battleReward")]
    BattleReward = 0,

    [EnumMember(Value = "achievement")]
    Achievement = 1,

    [EnumMember(Value = "softPurchase")]
    SoftPurchase = 2,

    [EnumMember(Value = "hardPurchase")]
    HardPurchase = 3,

    [EnumMember(Value = "realMoneyPurchase")]
    RealMoneyPurchase = 4,

    [EnumMember(Value = "dailyQuest")]
    DailyQuest = 5,

    [EnumMember(Value = "levelUp")]
    LevelUp = 6,

    [EnumMember(Value = "leagueUp")]
    LeagueUp = 7,

    [EnumMember(Value = "dailyReward")]
    DailyReward = 8,

    /// <summary>
    /// The text equals that of AnalyticsItemGainedCurrencyType.Free, so only the field it stands in
    /// tells a free source from a free price.
    /// </summary>
    [EnumMember(Value = "free")]
    Free = 9,

    [EnumMember(Value = "adReward")]
    AdReward = 10,

    [EnumMember(Value = "premiumMatter")]
    PremiumMatter = 11,

    /// <summary>
    /// Name and text differ from here to GameEventBattleReward: the names begin with GameEvent, the
    /// texts with event alone.
    /// </summary>
    [EnumMember(Value = "eventFreePassReward")]
    GameEventFreePassReward = 12,

    [EnumMember(Value = "eventPremiumPassReward")]
    GameEventPremiumPassReward = 13,

    [EnumMember(Value = "eventEndAutoReward")]
    GameEventEndAutoReward = 14,

    [EnumMember(Value = "eventFreeLives")]
    GameEventFreeLives = 15,

    [EnumMember(Value = "eventLoseFee")]
    GameEventLoseFee = 16,

    [EnumMember(Value = "eventBattleReward")]
    GameEventBattleReward = 17,

    [EnumMember(Value = "timerChest")]
    TimerChest = 18,

    [EnumMember(Value = "instantEventChest")]
    InstantEventChest = 19,

    [EnumMember(Value = "instantShopChest")]
    InstantShopChest = 20,

    [EnumMember(Value = "instantRealMoneyChest")]
    InstantRealMoneyChest = 21,

    [EnumMember(Value = "cellEvolve")]
    CellEvolve = 22,

    [EnumMember(Value = "instantDailyRewardChest")]
    InstantDailyRewardChest = 23,
}
