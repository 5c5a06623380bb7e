/*
 * Pairs each destination with the text in its EnumMember attribute, which differs from the
 * member's name, as default_battle does from DefaultBattle.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>Where a quest's battle button leads.</summary>
public enum DailyQuestNextScreenType
{
    [EnumMember(Value = "none")]
    None = 0,

    [EnumMember(Value = "default_battle")]
    DefaultBattle = 1,

    [EnumMember(Value = "avatar_library")]
    AvatarLibrary = 2,
}
