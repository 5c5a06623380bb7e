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
