using Zeltor.Match.Battle;

namespace Zeltor.Match.Core;

/// <summary>The square level around the origin, and the part of it in which things may appear.</summary>
public sealed class LevelSettings : SettingsRecord
{
    private float _spawnZoneSideSize;

    public float LevelSideSize { get; init; } = 100f;

    /// <summary>The width of the wall's band, in world units.</summary>
    public float LevelBorderSize { get; init; } = 10f;

    /// <summary>
    /// How far, in world units, a player's first body keeps from the edge of every body already in the match, where
    /// the level has room for it. Beyond a bot's sight, so that nobody begins a match with a hunter at its side.
    /// </summary>
    public float PlayerSpawnGap { get; init; }

    /// <summary>
    /// How many random places a player's first body may try before it takes the one furthest from all.
    /// </summary>
    public int PlayerSpawnTries { get; init; } = 1;

    /// <summary>
    /// How far, in world units, a player's first body keeps inside the edge of the safe zone, beyond its own radius,
    /// so that nobody begins a match in the zone's damage or with it at its side.
    /// </summary>
    public float PlayerSpawnZoneMargin { get; init; }

    public Vector2 SpawnZoneCenter { get; private set; }

    /// <summary>The whole level's side, until the safe zone narrows it.</summary>
    public float SpawnZoneSideSize => _spawnZoneSideSize == 0f ? LevelSideSize : _spawnZoneSideSize;

    public void SetSpawnArea(Vector2 center, float sideSize) =>
        (SpawnZoneCenter, _spawnZoneSideSize) = (center, sideSize);

    public void ResetSpawnArea() => SetSpawnArea(Vector2.Zero, LevelSideSize);

    /// <summary>Anywhere in the level, at least the offset away from its edge.</summary>
    public Vector2 GetRandomPosition(float borderOffset) => RandomPointOfSquare(LevelSideSize, borderOffset);

    /// <summary>
    /// Anywhere in the level and well inside the safe zone's circle, clear of the level's edge by the body's radius,
    /// and apart from the bodies of the players given, but for those of <paramref name="self"/>.
    /// </summary>
    public Vector2 GetRandomPositionApartFrom(
        IReadOnlyList<ZeltorPlayer> players, ZeltorPlayer? self, float bodyRadius, ZoneCircle safe)
    {
        var reach = MathF.Max(safe.Radius - bodyRadius - PlayerSpawnZoneMargin, 0f);
        var (best, widest) = (Vector2.Zero, float.MinValue);
        for (var i = 0; i < Math.Max(PlayerSpawnTries, 1) && widest < PlayerSpawnGap; i++)
        {
            var place = Within(safe.Center, reach, GetRandomPosition(bodyRadius));
            var gap = GapTo(players, self, place);
            (best, widest) = gap > widest ? (place, gap) : (best, widest);
        }

        return best;
    }

    /// <summary>Anywhere in the spawn square, at least the offset away from its edge.</summary>
    public Vector2 GetRandomPositionForSpawn(float borderOffset) =>
        SpawnZoneCenter + RandomPointOfSquare(SpawnZoneSideSize, borderOffset);

    /// <summary>The upper left corner, moved inwards on both axes.</summary>
    public Vector2 GetCornerPosition(float borderOffset) =>
        new Vector2(-1f, 1f) * ((LevelSideSize * 0.5f) - borderOffset);

    private static float GapTo(IReadOnlyList<ZeltorPlayer> players, ZeltorPlayer? self, Vector2 place)
    {
        var gap = float.MaxValue;
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i] == self)
            {
                continue;
            }

            var bodies = players[i].PlayerBodyContainer.Bodies;
            for (var j = 0; j < bodies.Count; j++)
            {
                gap = MathF.Min(gap, Vector2.Distance(bodies[j].Position, place) - bodies[j].Radius);
            }
        }

        return gap;
    }

    // Pulled towards the circle's middle, which lies in the level, a place of the level stays in it.
    private static Vector2 Within(Vector2 center, float reach, Vector2 place)
    {
        var offset = place - center;
        var distance = offset.Length();
        return distance <= reach ? place : center + (offset * (reach / distance));
    }

    private static Vector2 RandomPointOfSquare(float side, float inset)
    {
        var reach = (side * 0.5f) - inset;
        return new Vector2(Ambient.Random.Range(-reach, reach), Ambient.Random.Range(-reach, reach));
    }
}
