namespace Zeltor.GameEvents;

/// <summary>All events in the meta server's order, and those that are not closed by their type.</summary>
public sealed class GameEventsContainer
{
    private readonly List<GameEventData> _allEventsData = [];
    private Dictionary<GameEventType, GameEventData> _eventsMap = [];

    /// <summary>One event has changed. A whole new list raises nothing.</summary>
    public event Action<GameEventData>? OnDataUpdated;

    public IReadOnlyList<GameEventData> GetAllGameEventData() => _allEventsData;

    public GameEventData? GetFirstEventData() => _allEventsData.FirstItem();

    public GameEventData? GetEventData(GameEventType type) => _eventsMap.GetValueOrDefault(type);

    public void UpdateEvents(GameEventData[] events)
    {
        _allEventsData.Clear();
        _allEventsData.AddRange(events);
        _eventsMap = events.Where(gameEvent => gameEvent.GameEventStatus != GameEventStatus.Closed).IndexBy(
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

        _allEventsData[_allEventsData.IndexOf(stored)] = gameEvent;
        _eventsMap[gameEvent.GameEventType] = gameEvent;
        OnDataUpdated?.Invoke(gameEvent);
    }
}
