/*
 * Gives each mode its level: the side, the border, the spawning rules and the objects scattered in
 * it. SideOf is the common source of the side, for the settings, the item placement and the food,
 * so that they agree on the size. It throws for a mode it does not list, and Settings and Objects
 * throw with it.
 */
namespace Zeltor.Content;

/// <summary>The level of each mode as shipped. docs/tuning.md explains the numbers.</summary>
public static class LevelContent
{
    public static LevelSettings Settings(GameEventType mode) => new()
    {
        LevelSideSize = SideOf(mode),
        LevelBorderSize = 8f,
        PlayerSpawnGap = 40f,
        PlayerSpawnTries = 30,
        PlayerSpawnZoneMargin = 10f,
    };

    /// <summary>
    /// Bushes are kept apart from the scattered items, with a density and a split ability of their
    /// own. EatFromBelly has them at little more than half the usual density.
    /// </summary>
    public static LevelObjectData Objects(GameEventType mode) => new()
    {
        SpawnableObjects = ItemPlacement.Scattered(SideOf(mode)),
        BushObject = new SpawnableObject(
            new BushContainerSettings
            {
                Prefab = ArenaTemplates.Bush,
                Ability = AbilityContent.BushSplit,
                BushSettings = Bushes(),
            },
            Density: mode == GameEventType.EatFromBelly ? 0.0014f : 0.0026f),
    };

    public static BushSettings Bushes() => new()
    {
        Size = 10f,
        SafeBushSprite = new Sprite("bushes/safe"),
        DangerBushSprite = new Sprite("bushes/danger"),
    };

    /// <summary>A whole number of the mode's food quads.</summary>
    public static int SideOf(GameEventType mode) => mode switch
    {
        GameEventType.DefaultMultiPlayer or GameEventType.DefaultSinglePlayer => 400,
        GameEventType.MiniBattle => 200,
        GameEventType.EatFromBelly => 180,
        GameEventType.BombParty => 280,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "There is no level for this mode."),
    };
}
