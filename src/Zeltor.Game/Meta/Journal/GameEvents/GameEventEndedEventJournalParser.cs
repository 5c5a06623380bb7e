/*
 * Turns the server's record of an ended event into a journal entry. The parser adds nothing of its
 * own: it hands the mapper and the executor's factory to its base class, so what is peculiar to
 * this entry is in the mapper.
 */
namespace Zeltor.EventJournal;

/// <summary>Reads the journal's ended events.</summary>
public sealed class GameEventEndedEventJournalParser(
    GameEventEndedEventJournalMapper mapper,
    Factory<GameEventEndedEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<
        GameEventEndedEventJournalItemDTO,
        GameEventEndedEventJournalItemData,
        GameEventEndedEventJournalExecutor>(mapper, executorFactory);

/// <summary>Maps an ended event with its rewards, in the server's order.</summary>
public sealed class GameEventEndedEventJournalMapper
    : BaseDataMapper<GameEventEndedEventJournalItemData, GameEventEndedEventJournalItemDTO>
{
    /// <summary>
    /// A missing reward list becomes an empty one, so the executor can loop over it unchecked.
    /// </summary>
    public override GameEventEndedEventJournalItemData Map(GameEventEndedEventJournalItemDTO dto) => new(
        dto.Id,
        dto.Uid,
        [.. (dto.CurrencyItemsDto ?? []).Select(item => new CurrencyItemData(item.ItemType, item.Value, item.Item))],
        MetaItemsData: null);
}
