namespace Zeltor.EventJournal;

/// <summary>The news that the meta server has queued for the player, such as a new level or league.</summary>
public interface IEventJournal
{
    /// <summary>Raised when a level-up has been shown and closed, so that views may now count up to that level.</summary>
    event Action? OnLevelUpShown;

    /// <summary>
    /// The lowest level whose level-up has not been shown and closed yet, if any. The account already holds that level,
    /// but the player has not been told of it.
    /// </summary>
    int? UnshownLevel { get; }

    /// <summary>Loads the entries anew. A failure keeps those that were loaded before.</summary>
    void GetEventJournal(Action<bool> completeCallback);

    /// <summary>Shows each entry in turn, and calls back unless one of them leads to another screen.</summary>
    void ShowAll(Action? completeCallback);
}

/// <inheritdoc cref="IEventJournal"/>
public sealed class EventJournal(
    IWebRequestBuilderClient requests,
    LevelUpEventJournalParser levelUpParser,
    LeagueEventJournalParser leagueParser,
    DailyQuestOpenedEventJournalParser dailyQuestOpenedParser,
    CollectingAllShardsEvolutionEventJournalParser collectingAllShardsEvolutionParser,
    AvailableCellsWhenLevelUpEventJournalParser availableCellsWhenLevelUpParser,
    GameEventEndedEventJournalParser gameEventEndedParser) : IEventJournal
{
    private readonly List<EventJournalExecutor> _orderedExecutors = [];

    private readonly Dictionary<EventJournalItemType, IEventJournalParser> _eventExecutorMap = new()
    {
        [EventJournalItemType.Level] = levelUpParser,
        [EventJournalItemType.League] = leagueParser,
        [EventJournalItemType.DailyQuestOpened] = dailyQuestOpenedParser,
        [EventJournalItemType.GameEventEnded] = gameEventEndedParser,
        [EventJournalItemType.CellEvolutionAvailable] = collectingAllShardsEvolutionParser,
        [EventJournalItemType.CellsAvailableWithLevel] = availableCellsWhenLevelUpParser,
    };

    public event Action? OnLevelUpShown;

    public int? UnshownLevel
    {
        get
        {
            int? lowest = null;
            foreach (var executor in _orderedExecutors)
            {
                if (executor is LevelUpEventJournalExecutor { Level: var level }
                    && (lowest is null || level < lowest))
                {
                    lowest = level;
                }
            }

            return lowest;
        }
    }

    public void GetEventJournal(Action<bool> completeCallback) =>
        requests.GetEventJournal(response => response.Deliver(ParseJournalEvents, completeCallback));

    public void ShowAll(Action? completeCallback) => ShowEvents(shownIds: [], completeCallback);

    private void ParseJournalEvents(EventJournalItemDTO[] envelopes)
    {
        _orderedExecutors.Clear();
        foreach (var envelope in envelopes)
        {
            if (_eventExecutorMap.TryGetValue(envelope.Type, out var parser))
            {
                _orderedExecutors.AddRange(parser.Parse(envelope.Content));
            }
            else
            {
                GameLogger.Error(
                    $"{nameof(EventJournal)}, {nameof(ParseJournalEvents)}: Type '{envelope.Type}' doesn't mapped!");
            }
        }
    }

    private void ShowEvents(HashSet<int> shownIds, Action? completeCallback)
    {
        if (_orderedExecutors is not [var executor, ..])
        {
            completeCallback?.Invoke();
            return;
        }

        shownIds.Add(executor.Id);
        executor.Execute(onUpdated => GetEventJournal(_ => onUpdated()), status =>
        {
            // By id, because a reload on the way brings back every entry that the server failed to delete.
            _orderedExecutors.RemoveAll(listed => shownIds.Contains(listed.Id));
            if (executor is LevelUpEventJournalExecutor)
            {
                OnLevelUpShown?.Invoke();
            }

            if (status == ExecutionCompleteStatus.Default)
            {
                ShowEvents(shownIds, completeCallback);
            }
        });
    }
}
