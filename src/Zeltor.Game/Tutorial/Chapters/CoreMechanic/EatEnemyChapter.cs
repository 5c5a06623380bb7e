namespace Zeltor.Tutorial;

/// <summary>A smaller enemy appears beside the player, circling, and the lesson ends when it has been eaten.</summary>
public sealed class EatEnemyChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "EatEnemyChapter";

    private TutorialPlayerBodyContainer? _enemyBodies;

    public float NpcSpawnDistance { get; init; }

    /// <summary>
    /// How far from the wall the enemy appears at least, in units. Beside a player in a corner it would otherwise
    /// appear on the wall line, where the player presses it along the wall and cannot get onto it.
    /// </summary>
    public float WallClearance { get; init; }

    public Template? EnemySpawnVfx { get; init; }

    public float VfxScale { get; init; } = 1f;

    public override void StartChapter()
    {
        View.SetTipText(Side, HintText);
        var inside = new Vector2((TutorialSettings.LevelSideSize * 0.5f) - WallClearance);
        var position = Vector2.Clamp(SpawnPositionBeside(NpcSpawnDistance), -inside, inside);
        var enemy = CreateEnemy(position, EnemySpawnVfx, VfxScale);
        _enemyBodies = enemy.PlayerBodyContainer;
        _enemyBodies.OnEmpty += EnemyBodies_OnEmpty;
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.Play(SoundType.SFX.BodyAppearing);
        }

        LogChapterEvent(5);
    }

    // The enemy may outlive the lesson, and must not end a lesson that is no longer playing.
    public override void StopChapter()
    {
        base.StopChapter();
        _enemyBodies?.OnEmpty -= EnemyBodies_OnEmpty;
        _enemyBodies = null;
    }

    private void EnemyBodies_OnEmpty()
    {
        _enemyBodies?.OnEmpty -= EnemyBodies_OnEmpty;
        _enemyBodies = null;
        ChangeTipAndComplete();
    }
}
