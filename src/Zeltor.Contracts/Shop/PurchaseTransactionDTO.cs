using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What a purchase gave, what it cost and the balances after it.</summary>
public sealed record PurchaseTransactionDTO
{
    [JsonPropertyName("balance")]
    public int SoftBalance { get; init; }

    [JsonPropertyName("catalyst")]
    public int HardBalance { get; init; }

    [JsonPropertyName("items")]
    [JsonConverter(typeof(MetaItemArrayJsonConverter))]
    public MetaItemDTO[] GainedItems { get; init; } = [];

    /// <summary>The currency that was really charged.</summary>
    [JsonPropertyName("currencyType")]
    public CurrencyType UsedCurrencyType { get; init; }

    [JsonPropertyName("totalAmount")]
    public int TotalAmount { get; init; }

    public override string ToString() =>
        $"PurchaseTransactionDTO: Soft'{SoftBalance}' Hard'{HardBalance}' GainedItems'{string.Join(", ", GainedItems)}'";
}
