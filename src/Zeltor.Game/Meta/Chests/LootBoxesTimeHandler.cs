namespace Zeltor.LootBox;

/// <summary>
/// One real-time timer per opening chest, so that a paused game clock does not hold a chest back. Every load
/// restarts them from the server's time left.
/// </summary>
public sealed class LootBoxesTimeHandler(CoroutineHandler coroutineHandler, Clock clock)
{
    private readonly Dictionary<string, Routine> _timers = [];

    public event Action<LootBoxData>? OnTimerExpired;

    public void HandleTimers(IEnumerable<LootBoxData?>? lootBoxes)
    {
        StopAllTimers();
        if (lootBoxes is not null)
        {
            StartAllTimers(lootBoxes);
        }
    }

    public void StopAllTimers()
    {
        foreach (var timer in _timers.Values)
        {
            timer.Stop();
        }

        _timers.Clear();
    }

    public void StartAllTimers(IEnumerable<LootBoxData?> lootBoxes)
    {
        foreach (var lootBox in lootBoxes)
        {
            if (lootBox is { LootBoxState: LootBoxState.Opening })
            {
                _timers[lootBox.Uid] = coroutineHandler.StartTimerRealtime(
                    lootBox.ExpiresAtUnscaledTime - clock.UnscaledTime, () => Expire(lootBox));
            }
        }
    }

    public void StopTimer(LootBoxData lootBox)
    {
        if (_timers.Remove(lootBox.Uid, out var timer))
        {
            timer.Stop();
        }
    }

    private void Expire(LootBoxData lootBox)
    {
        StopTimer(lootBox);
        OnTimerExpired?.Invoke(lootBox);
    }
}
