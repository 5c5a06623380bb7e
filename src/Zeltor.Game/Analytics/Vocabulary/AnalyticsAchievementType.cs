/*
 * Pairs each achievement step with a fixed number and the text for serializers that honour
 * EnumMember.
 */
using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>What happened to an achievement.</summary>
public enum AnalyticsAchievementType
{
    [EnumMember(Value = "progressUpdate")]
    ProgressUpdate = 0,

    [EnumMember(Value = "rewardUnlock")]
    RewardUnlock = 1,

    [EnumMember(Value = "rewardGained")]
    RewardGained = 2,
}
