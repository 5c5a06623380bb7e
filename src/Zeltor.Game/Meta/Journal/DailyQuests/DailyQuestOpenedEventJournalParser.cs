namespace Zeltor.EventJournal;

/// <summary>Reads the journal's news that daily quests have opened.</summary>
public sealed class DailyQuestOpenedEventJournalParser(
    DailyQuestOpenedEventJournalMapper mapper,
    Factory<DailyQuestOpenedEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<
        DailyQuestOpenedEventJournalItemDTO, EventJournalItemData, DailyQuestOpenedEventJournalExecutor>(
        mapper, executorFactory);

/// <summary>Maps the opening of daily quests, which carries nothing but its id.</summary>
public sealed class DailyQuestOpenedEventJournalMapper
    : BaseDataMapper<EventJournalItemData, DailyQuestOpenedEventJournalItemDTO>
{
    public override EventJournalItemData Map(DailyQuestOpenedEventJournalItemDTO dto) => new(dto.Id);
}
