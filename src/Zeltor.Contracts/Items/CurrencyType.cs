using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The currency of a price: soft is Materia, hard is Catalyst.</summary>
public enum CurrencyType
{
    [EnumMember(Value = "soft")]
    Soft = 0,

    [EnumMember(Value = "hard")]
    Hard = 1,

    [EnumMember(Value = "real")]
    Real = 3,
}
