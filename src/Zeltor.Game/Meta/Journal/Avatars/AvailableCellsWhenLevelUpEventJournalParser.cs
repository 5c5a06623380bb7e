/*
 * Turns the journal's JSON about newly available avatars into executors. The base parser reads the
 * content, the mapper resolves avatar ids against the collection, and the factory makes one
 * executor for each entry.
 */
using Zeltor.Meta;

namespace Zeltor.EventJournal;

/// <summary>Reads the journal's avatars that a new account level made available.</summary>
public sealed class AvailableCellsWhenLevelUpEventJournalParser(
    AvailableCellsWhenLevelUpEventJournalMapper mapper,
    Factory<AvailableCellsWhenLevelUpEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<
        AvailableCellsWhenLevelUpEventJournalItemDTO,
        AvailableCellsWhenLevelUpEventJournalItemData,
        AvailableCellsWhenLevelUpEventJournalExecutor>(mapper, executorFactory);

/// <summary>Maps newly available avatars onto the collection's, keeping the server's order.</summary>
public sealed class AvailableCellsWhenLevelUpEventJournalMapper(AvatarDataContainer avatars)
    : BaseDataMapper<AvailableCellsWhenLevelUpEventJournalItemData, AvailableCellsWhenLevelUpEventJournalItemDTO>
{
    /// <summary>
    /// CellsCount is taken from the server and not counted from the resolved avatars, so it can
    /// exceed the list's length when an id is unknown.
    /// </summary>
    public override AvailableCellsWhenLevelUpEventJournalItemData Map(
        AvailableCellsWhenLevelUpEventJournalItemDTO dto) =>
        new(dto.Id, dto.AvatarClassType, dto.CellsCount, dto.Level, GetAvatarDataArray(dto.AvatarIds));

    private List<AvatarData> GetAvatarDataArray(string[]? ids)
    {
        var found = new List<AvatarData>();
        // A null array gives an empty list. An unknown id is logged and skipped without failing
        // the entry: for ids A, X, B with X unknown, the result is A, B.
        foreach (var id in ids ?? [])
        {
            if (avatars.GetAvatarData(id) is { } avatar)
            {
                found.Add(avatar);
            }
            else
            {
                GameLogger.Error(
                    "AvailableCellsWhenLevelUpEventJournalMapper, GetAvatarDataArray: There is no 'AvatarData' for id '"
                    + id + "'");
            }
        }

        return found;
    }
}
