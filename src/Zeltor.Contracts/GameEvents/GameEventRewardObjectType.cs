using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The side of an event's reward track.</summary>
public enum GameEventRewardObjectType
{
    [EnumMember(Value = "free")]
    Free = 0,

    [EnumMember(Value = "premium")]
    Premium = 1,
}
