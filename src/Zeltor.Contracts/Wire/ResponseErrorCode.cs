/*
 * Names the reasons for a refusal; WireText reads the EnumMember values, so "too.early" on the
 * wire becomes TooEarly.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>Why the meta server refused a request.</summary>
public enum ResponseErrorCode
{
    /// <summary>
    /// The converter falls back to this for unrecognised text, but keeps an unlisted number.
    /// </summary>
    Unknown = 0,

    [EnumMember(Value = "user.not.found")]
    UserNotFound = 3,

    [EnumMember(Value = "no.price")]
    ProductPriceNotFound = 4,

    [EnumMember(Value = "no.amount.of.money")]
    NoAmountOfMoney = 5,

    [EnumMember(Value = "invalid.name")]
    InvalidName = 6,

    [EnumMember(Value = "invalid.token")]
    InvalidToken = 7,

    [EnumMember(Value = "user.already.attached")]
    UserAlreadyAttached = 8,

    [EnumMember(Value = "too.early")]
    TooEarly = 9,
}
