/*
 * Turns the server's record of a level-up into a journal entry; the parser only passes the mapper
 * and the executor's factory to its base class.
 */
namespace Zeltor.EventJournal;

/// <summary>Reads the journal's level-ups.</summary>
public sealed class LevelUpEventJournalParser(
    LevelUpEventJournalMapper mapper,
    Factory<LevelUpEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<LevelUpEventJournalItemDTO, LevelUpEventJournalItemData, LevelUpEventJournalExecutor>(
        mapper, executorFactory);

/// <summary>Maps a level-up.</summary>
public sealed class LevelUpEventJournalMapper : BaseDataMapper<LevelUpEventJournalItemData, LevelUpEventJournalItemDTO>
{
    /// <summary>
    /// Copies the numbers as they came, with no range check.
    /// </summary>
    public override LevelUpEventJournalItemData Map(LevelUpEventJournalItemDTO dto) =>
        new(dto.Id, dto.Level, dto.Materia);
}
