/*
 * Makes one random draw and records the result in PlayerData instead of applying it at once.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Adds one random item or effect to the player's start kit.</summary>
public sealed class RandomStartItemSpecialAbility : SpecialAbilityData
{
    private const float EffectChance = 0.5f;

    public IReadOnlyList<InventoryPickUpSettings> InventoryPickUpSettings { get; init; } = [];

    public IReadOnlyList<PassiveAbility> PassiveAbilities { get; init; } = [];

    public override void Apply(ZeltorPlayer player)
    {
        // A draw of exactly 0.5 still gives an effect. Above that, a null from the item list
        // leaves the player with nothing extra.
        if (player.Engine.Random.Value <= EffectChance)
        {
            player.PlayerData.AddPassiveAbility(PassiveAbilities.RandomItem(), count: 1);
        }
        else if (InventoryPickUpSettings.RandomItem() is { } item)
        {
            player.PlayerData.AddInventoryPickUpSettings(item, count: 1);
        }
    }
}
