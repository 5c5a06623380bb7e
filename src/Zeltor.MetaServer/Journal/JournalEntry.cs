using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>One piece of news, with the rewards that are paid when the player has seen it.</summary>
[JsonDerivedType(typeof(LevelEntry), "level")]
[JsonDerivedType(typeof(LeagueEntry), "league")]
[JsonDerivedType(typeof(DailyQuestsOpenedEntry), "dailyQuests")]
[JsonDerivedType(typeof(GameEventEndedEntry), "gameEventEnded")]
[JsonDerivedType(typeof(CellsAvailableEntry), "cellsAvailable")]
[JsonDerivedType(typeof(EvolutionAvailableEntry), "evolutionAvailable")]
internal abstract record JournalEntry
{
    public int Id { get; init; }

    public int Materia { get; init; }

    public int Catalyst { get; init; }

    public int Experience { get; init; }

    public int UpgradePoints { get; init; }

    [JsonIgnore]
    public virtual bool HasRewards => Materia > 0 || Catalyst > 0 || Experience > 0 || UpgradePoints > 0;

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

/// <summary>
/// A run of an event closed with steps reached and not claimed. Its chests are owed from then on, and opened one at a
/// time by the client; the currencies are paid when the entry is deleted.
/// </summary>
internal sealed record GameEventEndedEntry(string RunUid, CurrencyItemDTO[] Items) : JournalEntry
{
    [JsonIgnore]
    public override bool HasRewards => Items.Length > 0;

    /// <summary>The currencies add up, and the chests are counted by kind, in the order in which they come.</summary>
    public static GameEventEndedEntry Of(string runUid, IReadOnlyList<Reward> rewards)
    {
        var materia = rewards.Where(it => it.Type == MetaItemType.Soft).Sum(it => it.Count);
        var catalyst = rewards.Where(it => it.Type == MetaItemType.Hard).Sum(it => it.Count);
        var items = new List<CurrencyItemDTO>();
        if (materia > 0)
        {
            items.Add(new CurrencyItemDTO { ItemType = CurrencyItemType.Soft, Value = materia });
        }

        if (catalyst > 0)
        {
            items.Add(new CurrencyItemDTO { ItemType = CurrencyItemType.Hard, Value = catalyst });
        }

        items.AddRange(rewards
            .Where(it => it.Type == MetaItemType.LootBox)
            .GroupBy(it => WireText.Of(it.ChestType))
            .Select(chests => new CurrencyItemDTO
            {
                ItemType = CurrencyItemType.LootBox,
                Value = chests.Sum(it => it.Count),
                Item = chests.Key,
            }));
        return new GameEventEndedEntry(runUid, [.. items]) { Materia = materia, Catalyst = catalyst };
    }

    public override EventJournalItemDTO Describe() => Envelope(
        EventJournalItemType.GameEventEnded,
        new GameEventEndedEventJournalItemDTO { Uid = RunUid, Id = Id, CurrencyItemsDto = Items });
}
