using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>Where a run of an event stands. Only an active one can be played.</summary>
public enum GameEventStatus
{
    [EnumMember(Value = "active")]
    Active = 0,

    [EnumMember(Value = "inactive")]
    Inactive = 1,

    [EnumMember(Value = "closed")]
    Closed = 2,

    [EnumMember(Value = "calculating")]
    Calculating = 3,
}
