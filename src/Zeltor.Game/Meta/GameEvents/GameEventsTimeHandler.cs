namespace Zeltor.GameEvents;

/// <summary>Runs one real-time timer, to the nearest deadline of any event.</summary>
public sealed class GameEventsTimeHandler(CoroutineHandler routines, Clock clock)
{
    private Routine? _timer;

    public event Action<GameEventData>? OnTimerExpired;

    public void HandleTimers(IEnumerable<GameEventData> events) =>
        StartTimer(GetNearestTimer(events, out var nearest), nearest);

    /// <summary>Seconds until the first deadline. Closed events have none.</summary>
    public float GetNearestTimer(IEnumerable<GameEventData> events, out GameEventData? nearest)
    {
        nearest = events
            .Where(gameEvent => gameEvent.GameEventStatus != GameEventStatus.Closed)
            .MinBy(gameEvent => gameEvent.ExpiresAtUnscaledTime);
        return (nearest?.ExpiresAtUnscaledTime ?? float.MaxValue) - clock.UnscaledTime;
    }

    /// <summary>Replaces the running timer; without an event, none runs.</summary>
    public void StartTimer(float seconds, GameEventData? gameEvent)
    {
        _timer?.Stop();
        _timer = gameEvent is null
            ? null
            : routines.StartTimerRealtime(seconds, () => OnTimerExpired?.Invoke(gameEvent));
    }
}
