using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The settings records that list and show the abilities.</summary>
public static class CatalogueContent
{
    public static AbilitiesContainer Create() => new()
    {
        AllSpecialAbilities = PerkContent.All,
        PassivePickUpsSettings = ItemContent.PassivePickUps,
        InventoryPickUpsSettings = ItemContent.InventoryPickUps,
        InventoryItems = [.. ItemContent.InventoryPickUps.Select(pickUp => pickUp.InventoryItem)],
        AbilityContainersSettings =
            [.. ItemContent.InventoryPickUps.Select(Container).OfType<AbilityContainerSettings>(), ItemContent.Bomb],
        ActiveAbilities = AbilityContent.Actives,
        PassiveAbilities = AbilityContent.Passives,
    };

    public static EffectsPoolSettings EffectsPool() => new(AbilityContent.Passives);

    /// <summary>Two blinks a second, and more shown than hidden, since the effect is still at work.</summary>
    public static EffectsVfxSettings Blink() => new()
    {
        TimeBeforeEndEffectToBeginFade = 2f,
        FadeOutVfxEffectTime = 0.2f,
        FadeInVfxEffectTime = 0.3f,
    };

    /// <summary>What an item puts into the arena, if anything.</summary>
    private static AbilityContainerSettings? Container(InventoryPickUpSettings pickUp) => pickUp.InventoryItem switch
    {
        BulletInventoryItem bullet => bullet.BulletAbilityContainerSettings,
        TrapInventoryItem trap => trap.TrapAbilityContainerSettings,
        _ => null,
    };
}
