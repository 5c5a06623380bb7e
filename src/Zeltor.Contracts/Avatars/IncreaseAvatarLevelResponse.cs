using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What a level-up or an evolution cost, with the new balances.</summary>
public sealed record IncreaseAvatarLevelResponse
{
    [JsonPropertyName("materia")]
    public int SoftBalance { get; init; }

    [JsonPropertyName("catalyst")]
    public int HardBalance { get; init; }

    [JsonPropertyName("totalAmount")]
    public int TotalAmount { get; init; }

    [JsonPropertyName("currencyType")]
    public CurrencyType UsedCurrencyType { get; init; }
}
