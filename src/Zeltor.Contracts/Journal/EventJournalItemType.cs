/*
 * Tells a reader of EventJournalItemDTO which record its content text holds: LEVEL, for example,
 * goes with LevelUpEventJournalItemDTO. None is the default and declares no wire text.
 */
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The kinds of journal entry.</summary>
public enum EventJournalItemType
{
    None = 0,

    [EnumMember(Value = "LEVEL")]
    Level = 1,

    [EnumMember(Value = "LEAGUE")]
    League = 2,

    [EnumMember(Value = "DQ_OPENED")]
    DailyQuestOpened = 3,

    [EnumMember(Value = "END_GAME_EVENT")]
    GameEventEnded = 4,

    [EnumMember(Value = "CELL_EVOLUTION_AVAILABLE")]
    CellEvolutionAvailable = 5,

    [EnumMember(Value = "CELLS_AVAILABLE_WITH_LEVEL")]
    CellsAvailableWithLevel = 6,
}
