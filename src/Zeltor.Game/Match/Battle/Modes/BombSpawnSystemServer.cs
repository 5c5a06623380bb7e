/*
 * Runs one endless routine in which each round picks a place, waits, shows a warning area, shrinks
 * it and spawns the bomb. StartSpawn refuses a second routine while one runs. StopSpawn, also
 * called when the network begins to shut down, ends the routine and removes an area still on show.
 */
using Zeltor.NPC;

namespace Zeltor.Match.Battle;

/// <summary>
/// Drops one bomb after another, each inside an area that warns of it. It listens to the network and lives in the
/// match's scene, so its cycle ends on every way out of the match.
/// </summary>
public sealed class BombSpawnSystemServer(BombSpawnSystemServerSettings settings) : GlobalEventListener
{
    private Routine? _cycle;
    private Node? _area;

    public void StartSpawn()
    {
        if (_cycle is { IsRunning: true })
        {
            GameLogger.Warning("BombSpawnSystemServer: Spawn is running, attempt start new");
            return;
        }

        _cycle = StartRoutine(DropBombs());
    }

    public void StopSpawn()
    {
        _cycle?.Stop();
        RemoveArea();
    }

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback) => StopSpawn();

    private IEnumerator<Wait> DropBombs()
    {
        while (true)
        {
            var center = LevelManager.GetRandomPositionForSpawn(settings.AreaRadius);
            var target = center + (Engine.Random.InsideUnitCircle() * settings.AreaRadius);
            var delay = settings.SpawnDelay + Engine.Random.Range(0f, settings.SpawnMaxAdditionalTime);
            // Three waits add up to the delay. A delay of 20 with the default times gives 10
            // hidden, 7.5 showing and 2.5 shrinking. AlertTime is capped at SpawnDelay on loading,
            // so this wait is not negative.
            yield return Wait.Seconds(delay - settings.AlertTime);

            // The field lets StopSpawn remove the area if the routine is stopped midway.
            var area = _area = ShowArea(center);
            yield return Wait.Seconds(settings.AlertTime - settings.ZoneDisappearTime);

            area.TweenScale(0f, settings.ZoneDisappearTime);
            area.TweenMove(target, settings.ZoneDisappearTime);
            yield return Wait.Seconds(settings.ZoneDisappearTime);

            RemoveArea();
            LevelObjectSpawner.SpawnObject(settings.ExplosiveTrapSpawnableObjectSettings, target);
        }
    }

    private Node ShowArea(Vector2 center)
    {
        var area = Network.Instantiate(settings.AreaZoneObject, token: null, center).Node;
        area.LocalScale = new Vector2(settings.SpawnAreaQuadSizeMultiplayer * settings.AreaRadius);
        area.Add(new BombAreaPriorityProvider());
        return area;
    }

    private void RemoveArea()
    {
        LevelObjectSpawner.DestroyObject(_area);
        _area = null;
    }
}
