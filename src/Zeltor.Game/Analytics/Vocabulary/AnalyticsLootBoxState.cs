/*
 * Tells the steps of a chest slot apart, from finding no room to opening. Opening has three texts,
 * openFree, openSpeedUp and openInstant, so counting opened chests means adding up all three.
 */
using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>What happened to a chest slot.</summary>
public enum AnalyticsLootBoxState
{
    [EnumMember(Value = "fullSlots")]
    FullSlots = 0,

    [EnumMember(Value = "get")]
    Get = 1,

    [EnumMember(Value = "startOpening")]
    StartOpening = 2,

    [EnumMember(Value = "openFree")]
    OpenFree = 3,

    [EnumMember(Value = "openSpeedUp")]
    OpenSpeedUp = 4,

    [EnumMember(Value = "openInstant")]
    OpenInstant = 5,
}
