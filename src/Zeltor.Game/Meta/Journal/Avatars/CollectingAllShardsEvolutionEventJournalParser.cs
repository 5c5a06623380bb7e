/*
 * Turns the journal's JSON about avatars with complete shards into executors. The base parser
 * reads the content, the mapper looks up the one avatar that each entry names, and the factory
 * wraps the result in an executor.
 */
using Zeltor.Meta;

namespace Zeltor.EventJournal;

/// <summary>Reads the journal's avatars whose shards are all collected.</summary>
public sealed class CollectingAllShardsEvolutionEventJournalParser(
    CollectingAllShardsEvolutionEventJournalMapper mapper,
    Factory<CollectingAllShardsEvolutionEventJournalExecutor> executorFactory)
    : BaseEventJournalParser<
        CollectingAllShardsEvolutionEventJournalItemDTO,
        CollectingAllShardsEvolutionEventJournalItemData,
        CollectingAllShardsEvolutionEventJournalExecutor>(mapper, executorFactory);

/// <summary>Maps an avatar whose shards are all collected onto the collection's avatar.</summary>
public sealed class CollectingAllShardsEvolutionEventJournalMapper(AvatarDataContainer avatars)
    : BaseDataMapper<CollectingAllShardsEvolutionEventJournalItemData, CollectingAllShardsEvolutionEventJournalItemDTO>
{
    public override CollectingAllShardsEvolutionEventJournalItemData Map(
        CollectingAllShardsEvolutionEventJournalItemDTO dto)
    {
        var avatar = avatars.GetAvatarData(dto.AvatarId);
        // An unknown id is logged but does not drop the entry. It keeps its id and gets a null
        // avatar, so an executor is still created for it, and readers of AvatarData have to expect
        // null.
        if (avatar is null)
        {
            GameLogger.Error("CollectingAllShardsEvolutionEventJournalMapper, Map: There is no 'avatarData' for id '"
                + dto.AvatarId + "'");
        }

        return new(dto.Id, avatar);
    }
}
