/*
 * Supplies the data of the laboratory's abilities and the text keys for describing them. Each
 * entry passes through Active or Passive, which fix the type, to Ability, which derives the keys
 * and the icon from the id and splits the flags into four booleans. LaboratoryLayout lists the
 * same ids in an order of its own, so an id added or renamed here has to change there too.
 */
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>The fourteen abilities of the laboratory, and what a level changes in each.</summary>
public static class LaboratoryContent
{
    /// <summary>
    /// Each value is a separate bit so that they can be combined. A new one would be 16, and has no
    /// effect until Ability reads it into a property.
    /// </summary>
    [Flags]
    private enum Changes
    {
        Time = 1,
        Power = 2,
        Items = 4,
        Uses = 8,
    }

    public static AbilitiesDataContainer Abilities() => new(
    [
        Active("trap_slow", Changes.Time | Changes.Items),
        Active("trap_split", Changes.Power | Changes.Items),
        Active("bullet_bleed", Changes.Power | Changes.Uses),
        Active("bullet_push", Changes.Power | Changes.Uses),
        Active("immortal", Changes.Time),
        Active("invisibility", Changes.Time),
        Active("langolier", Changes.Time),
        Active("merge", Changes.Uses),
        Active("dash", Changes.Power | Changes.Uses),
        Active("shock_wave", Changes.Power | Changes.Uses),
        Passive("magnet", Changes.Time),
        Passive("mass_up", Changes.Time | Changes.Power),
        Passive("resistance", Changes.Time | Changes.Power),
        Passive("speed_up", Changes.Time | Changes.Power),
    ]);

    public static AbilityDescriptionSettings Descriptions() => new()
    {
        StaticLevelTextKey = "laboratory.level",
        StaticTimePrefixTextKey = "laboratory.time.prefix",
        StaticTimePostfixTextKey = "laboratory.time.postfix",
        StaticPowerTextKey = "laboratory.power",
        StaticItemsCountTextKey = "laboratory.items",
        StaticUseCountTextKey = "laboratory.uses",
        CurrentLevelParametersPrefix = "laboratory.current.prefix",
        CurrentLevelParametersPostfix = "laboratory.current.postfix",
        NotEnoughLvlToUnlockTextKey = "laboratory.locked",
        MaxLevelReachedTextKey = "laboratory.max_level",
        NotEnoughLvlReplaceSymbol = "<0>",
    };

    private static AbilityData Active(string id, Changes changes) => Ability(id, AbilityDataType.Active, changes);

    private static AbilityData Passive(string id, Changes changes) => Ability(id, AbilityDataType.Passive, changes);

    /// <summary>
    /// For "trap_slow" with Time | Items, which is 5, the name key is "ability.trap_slow.name", the
    /// icon is "abilities/trap_slow", and only IsTimeChanged and IsItemsCountChanged are true.
    /// </summary>
    private static AbilityData Ability(string id, AbilityDataType type, Changes changes) => new()
    {
        Id = id,
        AbilityDataType = type,
        NameKey = $"ability.{id}.name",
        DescriptionKey = $"ability.{id}.description",
        IconSprite = new Sprite($"abilities/{id}"),
        IsTimeChanged = changes.HasFlag(Changes.Time),
        IsPowerChanged = changes.HasFlag(Changes.Power),
        IsItemsCountChanged = changes.HasFlag(Changes.Items),
        IsUseCountChanged = changes.HasFlag(Changes.Uses),
    };
}
