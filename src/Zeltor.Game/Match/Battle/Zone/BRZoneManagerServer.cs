namespace Zeltor.Match.Battle;

/// <summary>The host's safe zone. Its first circle passes through the corners of the level.</summary>
public sealed class BRZoneManagerServer(LevelSettings levelSettings)
{
    public Vector2 CurrentCenter => levelSettings.SpawnZoneCenter;

    public float CurrentRadius => new Vector2(levelSettings.LevelSideSize).Length() * 0.5f;
}
