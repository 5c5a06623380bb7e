using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account's wins in a row.</summary>
public sealed record WinStreakCountData
{
    [JsonPropertyName("winStreak")]
    public int WinStreakCount { get; init; }
}
