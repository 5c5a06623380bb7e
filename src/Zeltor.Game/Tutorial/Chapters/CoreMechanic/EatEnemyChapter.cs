namespace Zeltor.Tutorial;

/// <summary>A smaller enemy appears beside the player, circling, and the lesson ends when it has been eaten.</summary>
public sealed class EatEnemyChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "EatEnemyChapter";

    private TutorialPlayerBodyContainer? _enemyBodies;

    public float NpcSpawnDistance { get; init; }

    public Template? EnemySpawnVfx { get; init; }

    public float VfxScale { get; init; } = 1f;

    public override void StartChapter()
    {
        View.SetTipText(Side, HintText);
        var enemy = CreateEnemy(SpawnPositionBeside(NpcSpawnDistance), EnemySpawnVfx, VfxScale);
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
