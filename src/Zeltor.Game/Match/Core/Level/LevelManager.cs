namespace Zeltor.Match.Core;

/// <summary>Fills the level on the host. Objects come one a frame, so that no frame is long.</summary>
public sealed class LevelManager(
    LevelSettings levelSettings, LevelObjectData levelObjectData, FoodGenerator foodGenerator) : Component
{
    private const float SquareUnitsPerDensity = 10f;
    private const float SpawnMargin = 1f;

    private static LevelManager? _instance;

    // A killed game leaves its match behind, and the next match must not take that one for its own.
    static LevelManager() => Ambient.OnShutdown(() => _instance = null);

    public static LevelManager Instance => _instance ?? throw new InvalidOperationException("No match is running.");

    public float LevelSideSize => Settings.LevelSideSize;

    public Vector2 SpawnZoneCenter => Settings.SpawnZoneCenter;

    public float SpawnZoneSideSize => Settings.SpawnZoneSideSize;

    private LevelSettings Settings { get; } = levelSettings;

    /// <inheritdoc cref="LevelSettings.GetRandomPosition"/>
    public static Vector2 GetRandomPosition(float borderOffset) => Instance.Settings.GetRandomPosition(borderOffset);

    /// <inheritdoc cref="LevelSettings.GetRandomPositionForSpawn"/>
    public static Vector2 GetRandomPositionForSpawn(float borderOffset) =>
        Instance.Settings.GetRandomPositionForSpawn(borderOffset);

    public void PrepareFoodMap() => foodGenerator.GenerateMap();

    public void PrepareSheltersMap()
    {
        if (levelObjectData.BushObject is { } bushes)
        {
            StartRoutine(SpawnSingleItem(bushes));
        }
    }

    /// <summary>Strews all kinds of items at the same time.</summary>
    public void PrepareItemsObjectsMap()
    {
        foreach (var item in levelObjectData.SpawnableObjects)
        {
            StartRoutine(SpawnSingleItem(item));
        }
    }

    /// <summary>Strews one kind of item after the other.</summary>
    public void PrepareItemsObjectsMapWithCoroutine() => StartRoutine(SpawnItemsInTurn());

    protected override void OnWake()
    {
        if (_instance is null)
        {
            _instance = this;
        }
        else
        {
            Engine.Log.Info("More than one LevelManager found in the scene");
            Remove();
        }
    }

    // The settings outlive the scene, and the next match must not start in this one's last circle.
    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
            Settings.ResetSpawnArea();
        }
    }

    private IEnumerator<Wait> SpawnItemsInTurn()
    {
        yield return Wait.NextFrame;
        foreach (var item in levelObjectData.SpawnableObjects)
        {
            yield return Wait.For(SpawnSingleItem(item));
        }
    }

    private IEnumerator<Wait> SpawnSingleItem(SpawnableObject item)
    {
        yield return Wait.NextFrame;
        var count = (int)(LevelSideSize * LevelSideSize * item.Density / SquareUnitsPerDensity);

        // A player who leaves the lobby shuts the host down while the level is still being filled.
        for (var i = 0; i < count && Engine.Network.IsServer; i++)
        {
            LevelObjectSpawner.SpawnObject(item.Settings, Settings.GetRandomPositionForSpawn(SpawnMargin));
            yield return Wait.NextFrame;
        }
    }
}
