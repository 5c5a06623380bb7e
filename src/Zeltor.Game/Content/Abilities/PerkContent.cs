/*
 * Defines the perks as shared objects, with helpers for the kinds that come in both an avatar and
 * a booster version. The initialisers run from top to bottom, and the order matters:
 * ControlledMutation reads RandomItem and ExtraSlots, so below Mutation they would leave null in
 * it without an error. All comes last, as it gathers the properties and makes the boosters.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>The perks of avatars and boosters as shipped.</summary>
public static class PerkContent
{
    /// <summary>
    /// The description key repeats the id by hand here, so change both together. The helpers below
    /// derive it from the id.
    /// </summary>
    public static LossMassFactorSpecialAbilityData SlowDecay { get; } = new()
    {
        MetaId = "perk_slow_decay",
        DescriptionKey = "perk.perk_slow_decay.description",
        Icon = Icon("loss_mass"),
        Color = Theme.Mint,
        LossMassFactor = 0.5f,
    };

    /// <summary>
    /// Carries no figure, so the type alone tells what the perk is.
    /// </summary>
    public static BushResistSpecialAbilityData BushResist { get; } = new()
    {
        MetaId = "perk_bush_resist",
        DescriptionKey = "perk.perk_bush_resist.description",
        Icon = Icon("bush_resist"),
        Color = Theme.Mint,
    };

    public static DropOpenFactorSpecialAbilityData QuickDrop { get; } = new()
    {
        MetaId = "perk_quick_drop",
        DescriptionKey = "perk.perk_quick_drop.description",
        Icon = Icon("drop_open"),
        Color = Theme.Gold,
        OpenTimeFactor = 0.5f,
    };

    public static EffectTimeFactorSpecialAbilityData LongEffects { get; } = new()
    {
        MetaId = "perk_long_effects",
        DescriptionKey = "perk.perk_long_effects.description",
        Icon = Icon("effect_time"),
        Color = Theme.Sky,
        EffectTimeFactor = 0.25f,
    };

    public static SuperMetabolismSpecialAbility Metabolism { get; } = SuperMetabolism("perk_metabolism");

    /// <summary>
    /// Mutation and its booster refer to this same object, so a change to the slot counts reaches
    /// them too.
    /// </summary>
    public static SlotAmountIncreaseSpecialAbility ExtraSlots { get; } = new()
    {
        MetaId = "perk_extra_slots",
        DescriptionKey = "perk.perk_extra_slots.description",
        Icon = Icon("slot_amount"),
        Color = Theme.Sky,
        AdditionalInventorySlotsAmount = 1,
        AdditionalPassiveSlotsAmount = 1,
    };

    /// <summary>
    /// The Where keeps level 1 items, and the abilities are picked with [1], so no strong form can
    /// be drawn. The item list is filled once, at initialisation.
    /// </summary>
    public static RandomStartItemSpecialAbility RandomItem { get; } = new()
    {
        MetaId = "perk_random_item",
        DescriptionKey = "perk.perk_random_item.description",
        Icon = Icon("random_start_item"),
        Color = Theme.Catalyst,
        InventoryPickUpSettings = [.. ItemContent.InventoryPickUps.Where(pickUp => pickUp.InventoryItem.Level == 1)],
        PassiveAbilities = [AbilityContent.Magnet[1], AbilityContent.MassUp[1], AbilityContent.SpeedUp[1]],
    };

    public static ControllMutationSpecialAbility Mutation { get; } = ControlledMutation("perk_mutation");

    public static ResistanceSpecialAbilityData Resistance { get; } =
        LastingResistance("perk_resistance", AbilityContent.AvatarResistance);

    /// <summary>
    /// The booster version in All is built by the same helper with 200.
    /// </summary>
    public static StartMassUpSpecialAbilityData StartMass { get; } = StartMassUp("perk_start_mass", percent: 100f);

    /// <summary>
    /// The last four entries have no property of their own and can be reached only through this
    /// list, for instance by MetaId.
    /// </summary>
    public static IReadOnlyList<SpecialAbilityData> All { get; } =
    [
        SlowDecay, BushResist, QuickDrop, LongEffects, Metabolism, ExtraSlots, RandomItem, Mutation, Resistance,
        StartMass,
        StartMassUp("booster_start_mass_up", percent: 200f),
        ControlledMutation("booster_controll_mutation"),
        SuperMetabolism("booster_super_metabolism"),
        LastingResistance("booster_resist", AbilityContent.BoosterResistance),
    ];

    private static SuperMetabolismSpecialAbility SuperMetabolism(string id) => new()
    {
        MetaId = id,
        DescriptionKey = $"perk.{id}.description",
        Icon = Icon("super_metabolism"),
        Color = Theme.Gold,
        PositiveEffectTimeFactor = 0.2f,
        NegativeEffectTimeFactor = 0.5f,
    };

    /// <summary>
    /// Grants nothing through figures of its own but points to two other perks, which must already
    /// be set when this runs.
    /// </summary>
    private static ControllMutationSpecialAbility ControlledMutation(string id) => new()
    {
        MetaId = id,
        DescriptionKey = $"perk.{id}.description",
        Icon = Icon("control_mutation"),
        Color = Theme.Catalyst,
        RandomStartItemSpecialAbility = RandomItem,
        SlotAmountIncreaseSpecialAbility = ExtraSlots,
    };

    /// <summary>
    /// The effect is a parameter because the avatar and booster versions differ in strength, 0.5
    /// and 0.75.
    /// </summary>
    private static ResistanceSpecialAbilityData LastingResistance(
        string id, InfiniteSpecialResistancePassiveAbility effect) => new()
        {
            MetaId = id,
            DescriptionKey = $"perk.{id}.description",
            Icon = Icon("resistance"),
            Color = Theme.Sky,
            InfiniteSpecialResistancePassiveAbility = effect,
        };

    private static StartMassUpSpecialAbilityData StartMassUp(string id, float percent) => new()
    {
        MetaId = id,
        DescriptionKey = $"perk.{id}.description",
        Icon = Icon("start_mass"),
        Color = Theme.Mint,
        AdditionalStartMassInPercent = percent,
    };

    /// <summary>
    /// Loads from "perks/", unlike the helper of the same name in AbilityContent, which uses
    /// "abilities/".
    /// </summary>
    private static Sprite Icon(string name) => new($"perks/{name}");
}
