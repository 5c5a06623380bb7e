using Zeltor.Meta;

namespace Zeltor.EventJournal;

/// <summary>An entry of the journal, with the id under which the server is told that it has been shown.</summary>
public record EventJournalItemData(int Id);

/// <summary>The account reached a level, which pays Materia.</summary>
public sealed record LevelUpEventJournalItemData(int Id, int Level, int Materia) : EventJournalItemData(Id);

/// <summary>The account moved into a league; none if the server named one that the game does not know.</summary>
public sealed record LeagueEventJournalItemData(
    int Id,
    LeagueEventJournalItemType LeagueEventJournalItemType,
    LeagueData? LeagueData) : EventJournalItemData(Id);

/// <summary>
/// An event ended and paid what its run had reached. The journal gives only currency items; the chest system fills
/// the meta items when it opens the same popup for event chests saved on the device.
/// </summary>
public sealed record GameEventEndedEventJournalItemData(
    int Id,
    string GameEventUid,
    IReadOnlyList<CurrencyItemData> CurrencyItemsData,
    IReadOnlyList<MetaItemData>? MetaItemsData) : EventJournalItemData(Id);

/// <summary>Every shard of an avatar is collected, so it can evolve; none if the collection lacks it.</summary>
public sealed record CollectingAllShardsEvolutionEventJournalItemData(int Id, AvatarData? AvatarData)
    : EventJournalItemData(Id);

/// <summary>The account's new level opened avatars of a class.</summary>
public sealed record AvailableCellsWhenLevelUpEventJournalItemData(
    int Id,
    AvatarClassType AvatarClassType,
    int CellsCount,
    int Level,
    IReadOnlyList<AvatarData> AvatarDataArray) : EventJournalItemData(Id);
