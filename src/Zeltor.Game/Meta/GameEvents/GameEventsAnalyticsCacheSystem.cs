/*
 * Turns successive snapshots of the event list into analytics. GameEventsSystem passes in each
 * newly loaded list, which is compared by event type with the points and lives kept from the
 * previous call, and then becomes the next baseline. A type without a baseline logs nothing, so
 * the first load is silent.
 */
using Zeltor.Analytics;

namespace Zeltor.GameEvents;

/// <summary>Compares each list of events with the one before, and reports steps reached and lives lost.</summary>
public sealed class GameEventsAnalyticsCacheSystem(IAnalyticsSystem analytics)
{
    private readonly Dictionary<GameEventType, CachedInfo> _eventInfoMap = [];

    public void UpdateData(IEnumerable<GameEventData> events)
    {
        var played = events
            .Where(gameEvent => gameEvent.GameEventStatus is GameEventStatus.Active or GameEventStatus.Calculating)
            .DistinctBy(gameEvent => gameEvent.GameEventType)
            .ToList();
        foreach (var gameEvent in played)
        {
            if (_eventInfoMap.TryGetValue(gameEvent.GameEventType, out var before))
            {
                ReportChanges(gameEvent, before);
            }
        }

        // Cleared only after the comparison, which needs the old values. A type absent from this
        // list loses its baseline, so its next appearance logs nothing.
        _eventInfoMap.Clear();
        foreach (var gameEvent in played)
        {
            _eventInfoMap[gameEvent.GameEventType] = new CachedInfo(gameEvent.CurrentPoints, gameEvent.CurrentLives);
        }
    }

    private void ReportChanges(GameEventData gameEvent, CachedInfo before)
    {
        var (uid, type) = (gameEvent.Uid, gameEvent.GameEventType);
        var pass = gameEvent.IsBattlePassBought
            ? AnalyticsGameEventPassStatus.Premium
            : AnalyticsGameEventPassStatus.Free;
        foreach (var step in gameEvent.GameEventRewardStepsData)
        {
            // The lower bound is exclusive, so a step already reached is not logged again: going
            // from 100 to 300 points logs the steps at 200 and 300, but not the one at 100.
            if (step.Points > before.Points && step.Points <= gameEvent.CurrentPoints)
            {
                analytics.LogGameEventRewardEvent(
                    uid, type, AnalyticsGameEventRewardType.Reach, step.Step, step.Points, pass);
            }
        }

        // A drop from 3 lives to 1 logs one loss, not two; a refill logs nothing.
        if (gameEvent.CurrentLives < before.Lives)
        {
            analytics.LogItemGainedLoseLives(AnalyticsTransactionUidHelper.GenerateTransactionUid(), uid, type);
        }
    }

    /// <summary>
    /// Holds copies of the numbers, because GameEventsSystem changes CurrentLives on the event
    /// object itself, and a kept reference would change with it.
    /// </summary>
    private readonly record struct CachedInfo(int Points, int Lives);
}
