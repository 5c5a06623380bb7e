/*
 * Numbers the avatar classes from 0 to 4 and gives each its wire text, which also keys the price
 * tables of UpdateAvatarsLevelsParametersResponse.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The five avatar classes, from the simplest up.</summary>
public enum AvatarClassType
{
    [EnumMember(Value = "protozoa")]
    Protozoa = 0,

    [EnumMember(Value = "improved")]
    Improved = 1,

    [EnumMember(Value = "activated")]
    GeneActivated = 2,

    [EnumMember(Value = "modified")]
    GeneModified = 3,

    [EnumMember(Value = "immunogenic")]
    Immunogenic = 4,
}
