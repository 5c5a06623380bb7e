using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The Materia balance after a refund.</summary>
public sealed record UserBalanceDTO
{
    [JsonPropertyName("balance")]
    public int Balance { get; init; }

    public override string ToString() => $"UserBalanceDTO: Balance '{Balance}'";
}
