/*
 * Sorts gained items into kinds: currencies, experience, avatar upgrades, event items and chests.
 * The EnumMember texts do not always follow the member names, so match a reported value against
 * the attribute and not against the name.
 */
using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>The kind of item that was gained.</summary>
public enum AnalyticsItemGainedType
{
    [EnumMember(Value = "soft")]
    Soft = 0,

    [EnumMember(Value = "exp")]
    Exp = 1,

    [EnumMember(Value = "skin")]
    Skin = 2,

    [EnumMember(Value = "booster")]
    Booster = 3,

    [EnumMember(Value = "abilityLevelUp")]
    AbilityLevelUp = 4,

    [EnumMember(Value = "cellLevelUp")]
    CellLevelUp = 5,

    [EnumMember(Value = "currencyPack")]
    CurrencyPack = 6,

    /// <summary>
    /// Written as hardCurrency, whereas AnalyticsItemGainedCurrencyType writes its own Hard as
    /// hard; the two texts are not interchangeable.
    /// </summary>
    [EnumMember(Value = "hardCurrency")]
    Hard = 7,

    /// <summary>
    /// League experience appears as rating, so a search of the reports for leagueExp finds nothing
    /// from this member.
    /// </summary>
    [EnumMember(Value = "rating")]
    LeagueExp = 8,

    [EnumMember(Value = "gloryPoints")]
    GloryPoints = 9,

    [EnumMember(Value = "eventLives")]
    GameEventLives = 10,

    [EnumMember(Value = "eventLoseFee")]
    GameEventLoseFee = 11,

    [EnumMember(Value = "timerChest")]
    TimerChest = 12,

    [EnumMember(Value = "instantEventChest")]
    InstantEventChest = 13,

    [EnumMember(Value = "instantShopChest")]
    InstantShopChest = 14,

    [EnumMember(Value = "instantRealMoneyChest")]
    InstantRealMoneyChest = 15,

    [EnumMember(Value = "chestSpeedUp")]
    ChestSpeedUp = 16,

    [EnumMember(Value = "chest")]
    Chest = 17,

    /// <summary>
    /// The one text in this enum with an underscore.
    /// </summary>
    [EnumMember(Value = "skin_shard")]
    SkinShard = 18,

    [EnumMember(Value = "cellEvolve")]
    CellEvolve = 19,

    [EnumMember(Value = "instantDailyRewardChest")]
    InstantDailyRewardChest = 20,
}
