/*
 * Runs one server routine that repeats a cycle: pick a landing point, wait, send the alert, wait
 * again, spawn the drop. StartSpawnDrops launches Cycle and keeps its handle in _cycle;
 * StopSpawnDrops clears the handle, and only then is another start accepted. Cycle reads the stage
 * settings afresh on each pass, so a changed stage counts from the next drop on.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Announces and lands one supply drop after another, for as long as the stage allows them.</summary>
public sealed class DropSpawnerServer(
    GlobalDropSettings dropSettings,
    GlobalDropSpawnSettings spawnSettings,
    CoroutineHandler coroutineHandler,
    GameEngine engine) : IDisposable
{
    private const float SecondsBetweenChecks = 1f;

    private Routine? _cycle;

    public void StartSpawnDrops(float realSecondsLate = 0f)
    {
        if (_cycle is not null)
        {
            GameLogger.Warning("DropSpawnerServer: DropSpawn is running, attempt start new");
        }
        else if (engine.Network.IsServer)
        {
            _cycle = coroutineHandler.StartRoutine(Cycle(realSecondsLate));
        }
    }

    /// <summary>A drop that has landed stays.</summary>
    public void StopSpawnDrops()
    {
        _cycle?.Stop();
        _cycle = null;
    }

    public void CreateDrop(float x, float y) => LevelObjectSpawner.SpawnObject(dropSettings, new Vector2(x, y));

    // The routine's host outlives the match.
    public void Dispose() => StopSpawnDrops();

    private static void SendAlert(DropSpawnStageSettings stage, Vector2 center, Vector2 landing)
    {
        // Unreliable, so a peer can miss the alert; the landing does not depend on it.
        var alert = DropAlertEvent.Create(GlobalTargets.Everyone, Reliability.Unreliable);
        alert.Position = center;
        alert.Time = stage.DropAlertTime;
        alert.Radius = stage.DropRadius;
        alert.DropPosition = landing;
        alert.ZoneDisappearTime = stage.ZoneDisappearTime;
        alert.Send();
    }

    private IEnumerator<Wait> Cycle(float realSecondsLate)
    {
        yield return Wait.RealSeconds(realSecondsLate);
        while (true)
        {
            var stage = spawnSettings.DropSpawnStageSettings;
            // While drops are off, the stage is read again after a second, so switching them on
            // needs no restart.
            yield return stage.IsNeedSpawnDrop ? Wait.For(Deliver(stage)) : Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private IEnumerator<Wait> Deliver(DropSpawnStageSettings stage)
    {
        var center = LevelManager.GetRandomPositionForSpawn(stage.DropRadius);
        var landing = center + (engine.Random.InsideUnitCircle() * stage.DropRadius);
        var delay = stage.DropSpawnDelay + engine.Random.Range(0f, stage.DropSpawnMaxAdditionalTime);
        // With the default stage the delay is 15 to 30 seconds, so the alert goes out after 5 to
        // 20 and the drop lands 12.5 later. SetDataServer caps the alert time at the fixed delay,
        // so the subtraction leaves at least the random part.
        yield return Wait.Seconds(delay - stage.DropAlertTime);
        SendAlert(stage, center, landing);
        yield return Wait.Seconds(stage.DropAlertTime + stage.ZoneDisappearTime);
        CreateDrop(landing.X, landing.Y);
    }
}
