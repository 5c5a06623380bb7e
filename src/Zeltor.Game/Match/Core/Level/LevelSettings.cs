namespace Zeltor.Match.Core;

/// <summary>The square level around the origin, and the part of it in which things may appear.</summary>
public sealed class LevelSettings : SettingsRecord
{
    private float _spawnZoneSideSize;

    public float LevelSideSize { get; init; } = 100f;

    /// <summary>The width of the wall's band, in world units.</summary>
    public float LevelBorderSize { get; init; } = 10f;

    public Vector2 SpawnZoneCenter { get; private set; }

    /// <summary>The whole level's side, until the safe zone narrows it.</summary>
    public float SpawnZoneSideSize => _spawnZoneSideSize == 0f ? LevelSideSize : _spawnZoneSideSize;

    public void SetSpawnArea(Vector2 center, float sideSize) =>
        (SpawnZoneCenter, _spawnZoneSideSize) = (center, sideSize);

    public void ResetSpawnArea() => SetSpawnArea(Vector2.Zero, LevelSideSize);

    /// <summary>Anywhere in the level, at least the offset away from its edge.</summary>
    public Vector2 GetRandomPosition(float borderOffset) => RandomPointOfSquare(LevelSideSize, borderOffset);

    /// <summary>Anywhere in the spawn square, at least the offset away from its edge.</summary>
    public Vector2 GetRandomPositionForSpawn(float borderOffset) =>
        SpawnZoneCenter + RandomPointOfSquare(SpawnZoneSideSize, borderOffset);

    /// <summary>The upper left corner, moved inwards on both axes.</summary>
    public Vector2 GetCornerPosition(float borderOffset) =>
        new Vector2(-1f, 1f) * ((LevelSideSize * 0.5f) - borderOffset);

    private static Vector2 RandomPointOfSquare(float side, float inset)
    {
        var reach = (side * 0.5f) - inset;
        return new Vector2(Ambient.Random.Range(-reach, reach), Ambient.Random.Range(-reach, reach));
    }
}
