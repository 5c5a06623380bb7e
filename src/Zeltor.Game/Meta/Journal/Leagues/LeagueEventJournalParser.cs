/*
 * Turns the server's record of a league change into a journal entry; the parser only passes the
 * mapper and the executor's factory to its base class.
 */
using Zeltor.Meta;

namespace Zeltor.EventJournal;

/// <summary>Reads the journal's changes of league.</summary>
public sealed class LeagueEventJournalParser(
    LeagueEventJournalMapper mapper,
    Factory<LeagueEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<LeagueEventJournalItemDTO, LeagueEventJournalItemData, LeagueEventJournalExecutor>(
        mapper, executorFactory);

/// <summary>Maps a change of league.</summary>
public sealed class LeagueEventJournalMapper(LeagueDataContainer leagues)
    : BaseDataMapper<LeagueEventJournalItemData, LeagueEventJournalItemDTO>
{
    /// <summary>
    /// An entry without a league is kept, and the executor then discards it without a popup.
    /// </summary>
    public override LeagueEventJournalItemData Map(LeagueEventJournalItemDTO dto) =>
        new(dto.Id, dto.Type, leagues.GetLeagueDataByKey(dto.LeagueId));
}
