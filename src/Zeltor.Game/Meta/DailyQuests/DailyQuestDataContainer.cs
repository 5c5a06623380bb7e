namespace Zeltor.Meta;

/// <summary>The looks of every kind of quest that the server may give.</summary>
public sealed class DailyQuestDataContainer(IEnumerable<DailyQuestData> quests) : SettingsRecord
{
    private readonly Dictionary<string, DailyQuestData> _quests = quests.IndexBy(
        quest => quest.Id,
        id => GameLogger.Error($"{nameof(DailyQuestDataContainer)}: More than one quest has the id <{id}>"));

    public IReadOnlyCollection<DailyQuestData> All => _quests.Values;

    public DailyQuestData? GetDailyQuestData(string id) => _quests.GetValueOrDefault(id);
}
