/*
 * Names what a gained item was paid with, from free and the currencies to the chest grades. A
 * serializer that honours EnumMember writes the text beside each member, so ChestCommon goes out
 * as chest_common and not under its C# name.
 */
using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>What an item was paid with.</summary>
public enum AnalyticsItemGainedCurrencyType
{
    [EnumMember(Value = "free")]
    Free = 0,

    [EnumMember(Value = "soft")]
    Soft = 1,

    [EnumMember(Value = "hard")]
    Hard = 2,

    [EnumMember(Value = "real")]
    Real = 3,

    [EnumMember(Value = "lives")]
    Lives = 4,

    [EnumMember(Value = "chest_common")]
    ChestCommon = 5,

    [EnumMember(Value = "chest_improved")]
    ChestImproved = 6,

    [EnumMember(Value = "chest_excellent")]
    ChestExcellent = 7,

    [EnumMember(Value = "chest_gold")]
    ChestGold = 8,

    [EnumMember(Value = "chest_legend")]
    ChestLegend = 9,
}
