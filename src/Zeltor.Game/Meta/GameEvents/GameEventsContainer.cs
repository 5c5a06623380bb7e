namespace Zeltor.GameEvents;

/// <summary>All events in the meta server's order, and those that are not closed by their type.</summary>
public sealed class GameEventsContainer
{
    private readonly List<GameEventData> _allEvents = [];
    private Dictionary<GameEventType, GameEventData> _eventsByType = [];

    /// <summary>One event has changed. A whole new list raises nothing.</summary>
    public event Action<GameEventData>? OnDataUpdated;

    public IReadOnlyList<GameEventData> GetAllGameEventData() => _allEvents;

    public GameEventData? GetFirstEventData() => _allEvents.FirstItem();

    public GameEventData? GetEventData(GameEventType type) => _eventsByType.GetValueOrDefault(type);

    public void UpdateEvents(GameEventData[] events)
    {
        _allEvents.Clear();
        _allEvents.AddRange(events);
        _eventsByType = events.Where(gameEvent => gameEvent.GameEventStatus != GameEventStatus.Closed).IndexBy(
            gameEvent => gameEvent.GameEventType,
            type => GameLogger.Error(
                $"{nameof(GameEventsContainer)}: More than one event of type <{type}> is not closed"));
    }

    /// <summary>Replaces the stored event of the same type, if there is one.</summary>
    public void UpdateEvent(GameEventData gameEvent)
    {
        if (GetEventData(gameEvent.GameEventType) is not { } stored)
        {
            return;
        }

        _allEvents[_allEvents.IndexOf(stored)] = gameEvent;
        _eventsByType[gameEvent.GameEventType] = gameEvent;
        OnDataUpdated?.Invoke(gameEvent);
    }
}
