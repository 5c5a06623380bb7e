using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>Whether a match belongs to a game event.</summary>
public enum AnalyticsMatchType
{
    [EnumMember(Value = "")]
    None = 0,

    [EnumMember(Value = "normal")]
    Normal = 1,

    [EnumMember(Value = "event")]
    Event = 2,
}

/// <summary>Whether a match runs on a server or in the player's own process.</summary>
public enum BattleType
{
    None = 0,
    Online = 1,
    Offline = 2,
}
