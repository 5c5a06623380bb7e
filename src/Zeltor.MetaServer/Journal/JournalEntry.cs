using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>One piece of news, with the rewards that are paid when the player has seen it.</summary>
[JsonDerivedType(typeof(LevelEntry), "level")]
[JsonDerivedType(typeof(LeagueEntry), "league")]
[JsonDerivedType(typeof(DailyQuestsOpenedEntry), "dailyQuests")]
[JsonDerivedType(typeof(CellsAvailableEntry), "cellsAvailable")]
[JsonDerivedType(typeof(EvolutionAvailableEntry), "evolutionAvailable")]
internal abstract record JournalEntry
{
    public int Id { get; init; }

    public int Materia { get; init; }

    public int Experience { get; init; }

    public int UpgradePoints { get; init; }

    [JsonIgnore]
    public bool HasRewards => Materia > 0 || Experience > 0 || UpgradePoints > 0;

    public abstract EventJournalItemDTO Describe();

    protected static EventJournalItemDTO Envelope(EventJournalItemType type, object record) =>
        new() { Type = type, Content = WireJson.Write(new[] { record }) };
}

/// <summary>The account reached a level.</summary>
internal sealed record LevelEntry(int Level) : JournalEntry
{
    public override EventJournalItemDTO Describe() => Envelope(
        EventJournalItemType.Level, new LevelUpEventJournalItemDTO { Id = Id, Level = Level, Materia = Materia });
}

/// <summary>The account rose or fell into a league.</summary>
internal sealed record LeagueEntry(LeagueEventJournalItemType Change, int LeagueId) : JournalEntry
{
    public override EventJournalItemDTO Describe() => Envelope(
        EventJournalItemType.League, new LeagueEventJournalItemDTO { Id = Id, Type = Change, LeagueId = LeagueId });
}

/// <summary>The account reached the level at which daily quests open.</summary>
internal sealed record DailyQuestsOpenedEntry : JournalEntry
{
    public override EventJournalItemDTO Describe() =>
        Envelope(EventJournalItemType.DailyQuestOpened, new DailyQuestOpenedEventJournalItemDTO { Id = Id });
}

/// <summary>The account reached the level at which the avatars of a class can be opened.</summary>
/// <param name="Avatars">Those of the class that the account has not opened yet, in the data's order.</param>
internal sealed record CellsAvailableEntry(AvatarClassType Class, int Level, IReadOnlyList<string> Avatars)
    : JournalEntry
{
    public override EventJournalItemDTO Describe() => Envelope(
        EventJournalItemType.CellsAvailableWithLevel,
        new AvailableCellsWhenLevelUpEventJournalItemDTO
        {
            AvatarClassType = Class,
            Id = Id,
            CellsCount = Avatars.Count,
            Level = Level,
            AvatarIds = [.. Avatars],
        });
}

/// <summary>An open avatar has every shard that its gold form takes.</summary>
internal sealed record EvolutionAvailableEntry(string AvatarId) : JournalEntry
{
    public override EventJournalItemDTO Describe() => Envelope(
        EventJournalItemType.CellEvolutionAvailable,
        new CollectingAllShardsEvolutionEventJournalItemDTO { Id = Id, AvatarId = AvatarId });
}
