using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The daily quests opened to the account.</summary>
public sealed record DailyQuestOpenedEventJournalItemDTO
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    public override string ToString() => $"DailyQuestOpenedEventJournalItemDTO: Id '{Id}'";
}
