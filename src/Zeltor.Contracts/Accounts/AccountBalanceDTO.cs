/*
 * Reads both balances from JSON, where an absent key leaves its number at 0.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Both balances of an account.</summary>
public sealed record AccountBalanceDTO
{
    [JsonPropertyName("balance")]
    public int Materia { get; init; }

    [JsonPropertyName("catalyst")]
    public int Catalyst { get; init; }
}
