using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The tier of a daily quest: each day has one quest of each.</summary>
public enum DailyQuestType
{
    [EnumMember(Value = "short")]
    Short = 0,

    [EnumMember(Value = "middle")]
    Middle = 1,

    [EnumMember(Value = "long")]
    Long = 2,
}
