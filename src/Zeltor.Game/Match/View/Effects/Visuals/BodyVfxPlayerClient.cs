/*
 * Keeps at most one running visual for each effect on this body, keyed by the effect's local id.
 * Play borrows a visual from the pool and starts it, and Stop or DisableAllVfx ends it, after
 * which the visual returns itself to the pool. Blink and collision changes are passed on to the
 * visuals in the dictionary.
 */
namespace Zeltor.Match.View;

/// <summary>Shows a player's effects on one of its bodies.</summary>
/// <param name="vfxContainer">The parent of the visuals, in which the body is one unit across.</param>
public sealed class BodyVfxPlayerClient(Node vfxContainer) : Component
{
    [Inject] private readonly IEffectsPool _effectsPool = null!;

    private readonly Dictionary<int, BodyVFX> _activeVfxs = [];
    private bool _isOnCollisionVfxsActive;

    public void Play(int effectLocalId, float creationTime, bool isLocal)
    {
        // The check for a running visual comes first, so that a repeated Play borrows nothing from
        // the pool.
        if (_activeVfxs.ContainsKey(effectLocalId)
            || _effectsPool.Spawn(effectLocalId, vfxContainer) is not { } spawned)
        {
            return;
        }

        if (spawned.Node.Find<BodyVFX>() is not { } visual)
        {
            GameLogger.Error(
                $"BodyVfxPlayer: Play vfx prefab with id <{effectLocalId}> don't have <BodyVfx> component");
            GameLogger.Error($"BodyVfxPlayerClient, Play: effectLocalId <{effectLocalId}> "
                + "bodyVfx == null!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
            spawned.ReturnToPool();
            return;
        }

        visual.Play(creationTime, isLocal);
        // A visual that starts while an enemy is already touching the body would otherwise miss
        // that state until the next change.
        visual.SetActiveOnCollision(_isOnCollisionVfxsActive);
        _activeVfxs.Add(effectLocalId, visual);
    }

    /// <summary>
    /// The entry goes at once, even if the visual lingers to fade, as InvisibleBodyVfx does. Later
    /// calls by id no longer reach it, and a new Play borrows another visual.
    /// </summary>
    public void Stop(int effectLocalId, bool isInstant)
    {
        if (_activeVfxs.Remove(effectLocalId, out var visual))
        {
            End(visual, isInstant);
        }
    }

    public void DisableAllVfx()
    {
        foreach (var visual in _activeVfxs.Values)
        {
            End(visual, isInstant: true);
        }

        _activeVfxs.Clear();
    }

    public void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime) =>
        _activeVfxs.GetValueOrDefault(effectLocalId)?.SetFadeActive(isActive, fadedTime);

    /// <summary>Tells the visuals whether a larger enemy is touching the body.</summary>
    public void SetActiveOnCollisionVfxs(bool isActive)
    {
        _isOnCollisionVfxsActive = isActive;
        foreach (var visual in _activeVfxs.Values)
        {
            visual.SetActiveOnCollision(isActive);
        }
    }

    private static void End(BodyVFX visual, bool isInstant)
    {
        // Ending the blink shows the inner node again. Play does not reset the blink, so a visual
        // returned in mid-blink would carry it over to its next body.
        visual.SetFadeActive(isActive: false, fadedTime: 0f);
        visual.Stop(isInstant);
    }
}
