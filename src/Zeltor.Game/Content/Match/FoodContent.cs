/*
 * Sets out which food a mode grows, how densely and how fast it returns. Quads combines the
 * level's side from LevelContent with the kinds of food, and Kind turns a name and a few numbers
 * into a template with its mass and weight. An unknown mode fails in LevelContent.SideOf.
 */
namespace Zeltor.Content;

/// <summary>The food of each mode as shipped. docs/tuning.md explains the numbers.</summary>
public static class FoodContent
{
    /// <summary>
    /// The density aims at the middle of these two bounds, so moving either one changes the amount
    /// of food everywhere.
    /// </summary>
    private const int FewestPerQuad = 30;
    private const int MostPerQuad = 50;

    /// <summary>The solid part of a food picture is half its side.</summary>
    private const float SpriteToFoodRatio = 2f;

    /// <summary>
    /// Each colour names a picture, as in food/orb_mint, and adds a weight of 15. Six orbs make 90
    /// and the other kinds 10, so today the weights read as percentages.
    /// </summary>
    private static readonly string[] OrbColors = ["mint", "amber", "rose", "violet", "lime", "sky"];

    public static FoodQuadSettings Quads(GameEventType mode)
    {
        // The quad's side must divide the level's side: 400 / 40 gives 10 quads and 180 / 30 gives
        // 6. Density is 40 pieces over the quad's area, 0.025 for a side of 40 and about 0.044 for
        // 30.
        var quadSide = mode == GameEventType.EatFromBelly ? 30f : 40f;
        return new FoodQuadSettings
        {
            FoodMapSize = LevelContent.SideOf(mode),
            FoodObjects =
            [
                .. OrbColors.Select(color => Kind($"orb_{color}", mass: 0.6f, diameter: 0.9f, weight: 15f)),
                Kind("rod", mass: 1f, diameter: 1.3f, weight: 5f),
                Kind("star", mass: 1.6f, diameter: 1.4f, weight: 3f),
                Kind("diatom", mass: 2f, diameter: 1.5f, weight: 2f),
            ],
            FoodDensity = (FewestPerQuad + MostPerQuad) * 0.5f / (quadSide * quadSide),
            MinAllowedFoodPerQuad = FewestPerQuad,
            MaxAllowedFoodPerQuad = MostPerQuad,
            NumberOfBakedArraysOfFoodUnit = 12,
            NumberOfBakedArraysOfDisabledMasks = 12,
            Seed = 7,
        };
    }

    /// <summary>
    /// Only the time differs between the modes.
    /// </summary>
    public static FoodRegenerationSettings Regrowth(GameEventType mode) =>
        new(mode == GameEventType.EatFromBelly ? new(0.6f, RegenerationTime: 4.5f) : new(0.6f, RegenerationTime: 5f));

    private static ProbabilitySpawnableObject Kind(string name, float mass, float diameter, float weight)
    {
        var sprite = new Sprite($"food/{name}");
        var template = new Template(name, root =>
        {
            (root.Tag, root.Layer) = (GameTags.Food, LayersConstants.FoodLayer);
            // A rod of diameter 1.3 gets a trigger of radius 0.65 and a picture 2.6 across, whose
            // solid half matches the trigger.
            root.Add(new CircleCollider { IsTrigger = true, Radius = diameter * 0.5f });
            root.Add(new SpriteRenderer
            {
                Sprite = sprite,
                Size = new Vector2(diameter * SpriteToFoodRatio),
                SortingOrder = WorldOrder.Food,
            });
        });
        return new ProbabilitySpawnableObject(new FoodSettings { Prefab = template, MassValue = mass }, weight);
    }
}
