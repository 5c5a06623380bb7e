/*
 * Gives each kind of chest its number and the wire text that names it in a reward item's ItemId.
 * None is the default and has empty text.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The kinds of chest.</summary>
public enum LootBoxType
{
    [EnumMember(Value = "chest_tutorial")]
    Tutorial = -1,

    [EnumMember(Value = "")]
    None = 0,

    [EnumMember(Value = "chest_common")]
    Common = 1,

    [EnumMember(Value = "chest_improved")]
    Improved = 2,

    [EnumMember(Value = "chest_excellent")]
    Excellent = 3,

    [EnumMember(Value = "chest_gold")]
    Gold = 4,

    [EnumMember(Value = "chest_legend")]
    Legendary = 5,
}
