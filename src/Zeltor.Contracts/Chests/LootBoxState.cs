using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>Where the chest in a slot stands.</summary>
public enum LootBoxState
{
    [EnumMember(Value = "empty")]
    None = 0,

    [EnumMember(Value = "closed")]
    Closed = 1,

    [EnumMember(Value = "opening")]
    Opening = 2,

    [EnumMember(Value = "opened")]
    Opened = 3,
}
