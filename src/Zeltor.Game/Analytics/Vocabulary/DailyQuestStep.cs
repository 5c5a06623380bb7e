using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>How far a quest has come.</summary>
public enum DailyQuestStep
{
    [EnumMember(Value = "start")]
    Start = 0,

    [EnumMember(Value = "toBattle")]
    ToBattle = 1,

    [EnumMember(Value = "completed")]
    Completed = 2,

    [EnumMember(Value = "expired")]
    Expired = 3,
}

/// <summary>The kind of quest, as the reports name it.</summary>
public enum DailyQuestType
{
    [EnumMember(Value = "daily")]
    Daily = 0,
}
