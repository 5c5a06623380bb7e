/*
 * Carries one level that the account reached and an amount of Materia, as an entry in the JSON
 * array of a LEVEL envelope.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account reached a level.</summary>
public sealed record LevelUpEventJournalItemDTO
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("materia")]
    public int Materia { get; init; }

    public override string ToString() => $"LevelUpEventJournalItemDTO: Id '{Id}', Level '{Level}', Materia '{Materia}'";
}
