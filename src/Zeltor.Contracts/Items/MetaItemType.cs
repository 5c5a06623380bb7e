/*
 * Names what a reward, inventory entry or product is. The wire text can differ from the member's
 * name, as with SoftCurrencyPack, which travels as CurrencyPack.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The kind of a reward item or shop product.</summary>
public enum MetaItemType
{
    /// <summary>
    /// The value of an item whose type was never set; it declares no wire text.
    /// </summary>
    Unknown = 0,

    [EnumMember(Value = "CurrencyPack")]
    SoftCurrencyPack = 1,

    [EnumMember(Value = "HardPack")]
    HardCurrencyPack = 2,

    [EnumMember(Value = "Booster")]
    Booster = 3,

    [EnumMember(Value = "Offer")]
    Offer = 4,

    [EnumMember(Value = "Skin")]
    Skin = 5,

    [EnumMember(Value = "Ability")]
    Ability = 6,

    [EnumMember(Value = "AbilityLevelUp")]
    AbilityLevelUp = 7,

    [EnumMember(Value = "CellLevelUp")]
    CellLevelUp = 8,

    [EnumMember(Value = "BattlePass")]
    BattlePass = 9,

    [EnumMember(Value = "SoftPack")]
    SoftPack = 10,

    [EnumMember(Value = "SpecialSoftPack")]
    SpecialSoftPack = 11,

    [EnumMember(Value = "SpecialHardPack")]
    SpecialHardPack = 12,

    [EnumMember(Value = "Shard")]
    Shard = 13,

    /// <summary>
    /// MetaItemArrayJsonConverter looks for this text to read an entry as a LootBoxItemDTO. Under
    /// any other text, a chest is read as a plain item and loses its contents.
    /// </summary>
    [EnumMember(Value = "Chest")]
    LootBox = 14,

    [EnumMember(Value = "Soft")]
    Soft = 15,

    [EnumMember(Value = "Hard")]
    Hard = 16,

    [EnumMember(Value = "Exp")]
    Exp = 17,
}
