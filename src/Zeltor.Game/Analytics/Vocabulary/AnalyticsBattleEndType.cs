using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>How the player's match was decided.</summary>
public enum AnalyticsBattleEndType
{
    [EnumMember(Value = "none")]
    None = 0,

    [EnumMember(Value = "eatenLose")]
    EatenLose = 1,

    [EnumMember(Value = "zoneLose")]
    ZoneLose = 2,

    [EnumMember(Value = "win")]
    Win = 3,
}

/// <summary>Which way a match moved the league experience.</summary>
public enum RatingStatus
{
    Gain = 0,
    Loss = 1,
    NotChanged = 2,
}
