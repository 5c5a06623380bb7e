/*
 * Reports the avatars of one class that an account level made available, as an entry of the
 * journal. CellsCount is stored apart from AvatarIds, not computed from it.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>A new account level made avatars of a class available.</summary>
public sealed record AvailableCellsWhenLevelUpEventJournalItemDTO
{
    [JsonPropertyName("type")]
    public AvatarClassType AvatarClassType { get; init; }

    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("count")]
    public int CellsCount { get; init; }

    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("avatars")]
    public string[] AvatarIds { get; init; } = [];

    /// <summary>
    /// The ids go through WireText.List because an array put straight into the text would show only
    /// its type name.
    /// </summary>
    public override string ToString() =>
        $"AvailableCellsWhenLevelUpEventJournalItemDTO: Id '{Id}', AvatarClassType " +
        $"'{AvatarClassType}', CellsCount '{CellsCount}', Level '{Level}', AvatarIds '{WireText.List(AvatarIds, ' ')}'";
}
