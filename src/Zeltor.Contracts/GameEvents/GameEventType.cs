using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>A game event's kind, which is also the match mode it selects.</summary>
public enum GameEventType
{
    [EnumMember(Value = "")]
    DefaultMultiPlayer = -2,

    [EnumMember(Value = "common")]
    DefaultSinglePlayer = -1,

    [EnumMember(Value = "event_minibattle")]
    MiniBattle = 0,

    [EnumMember(Value = "event_eating_contest")]
    EatFromBelly = 1,

    [EnumMember(Value = "event_bombastic_party")]
    BombParty = 2,
}
