/*
 * Ties each booster to its product id through EnumMember. BoosterGenerator reads these ids from a
 * pack and keeps the products whose Id matches, so an id that differs from the shop's drops that
 * booster from the offer without an error.
 */
using System.Runtime.Serialization;

namespace Zeltor.Match.Abilities;

/// <summary>The boosters on sale, each with the id of its product.</summary>
public enum BoosterType
{
    [EnumMember(Value = "booster_start_mass_up")]
    MassBonus = 0,

    [EnumMember(Value = "booster_controll_mutation")]
    ControlMutation = 1,

    [EnumMember(Value = "booster_super_metabolism")]
    SuperMetabolism = 2,

    [EnumMember(Value = "booster_resist")]
    Resistance = 3,

    [EnumMember(Value = "booster_ability_magnet_2")]
    DoubleMagnet = 4,

    [EnumMember(Value = "booster_ability_trap_split_2")]
    DoubleBomb = 5,

    [EnumMember(Value = "booster_ability_invisibility_2")]
    DoubleInvisibility = 6,

    [EnumMember(Value = "booster_ability_langolier")]
    Langolier = 7,
}
