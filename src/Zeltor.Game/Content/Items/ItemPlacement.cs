using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>
/// The pick-ups that lie in a level when its match starts. None grows back: later ones come from drops.
/// </summary>
public static class ItemPlacement
{
    private const float StandardSide = 400f;
    private const int CommonPassives = 14;
    private const int CommonItems = 8;
    private const int Rare = 1;

    public static IReadOnlyList<SpawnableObject> Scattered(float levelSide) =>
    [
        .. ItemContent.PassivePickUps.Select(gem => Strew(gem, CountOf(gem), levelSide)),
        .. ItemContent.InventoryPickUps.Select(capsule => Strew(capsule, CountOf(capsule), levelSide)),
    ];

    // Resistance takes a slot and changes only what the stamina bars show, so there is little of it.
    private static int CountOf(PassivePickUpSettings gem) => gem.PassiveAbility switch
    {
        { Level: > 1 } => Rare,
        ResistancePassiveAbility => CommonPassives / 3,
        _ => CommonPassives,
    };

    private static int CountOf(InventoryPickUpSettings capsule) => capsule.InventoryItem switch
    {
        { Level: > 1 } => Rare,
        { InventoryItemType: InventoryItemType.Immortal or InventoryItemType.Langolier or InventoryItemType.Merge } =>
            CommonItems / 2,
        _ => CommonItems,
    };

    // Counts go with the side and not the area, because a small arena holds nearly as many players as a large one.
    private static SpawnableObject Strew(SpawnableObjectSettings settings, int countInStandardLevel, float side)
    {
        var count = MathF.Ceiling(countInStandardLevel * side / StandardSide);

        // The level rounds its count down, and the half keeps it clear of that edge.
        return new SpawnableObject(settings, Density: (count + 0.5f) * 10f / (side * side));
    }
}
