using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>Whether a step of an event's track was reached or claimed.</summary>
public enum AnalyticsGameEventRewardType
{
    [EnumMember(Value = "reach")]
    Reach = 0,

    [EnumMember(Value = "reward")]
    Reward = 1,
}

/// <summary>The track of a game event.</summary>
public enum AnalyticsGameEventPassStatus
{
    [EnumMember(Value = "free")]
    Free = 0,

    [EnumMember(Value = "premium")]
    Premium = 1,
}
