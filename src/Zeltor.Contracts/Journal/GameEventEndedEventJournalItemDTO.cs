using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An event ended with rewards that the account had reached but not claimed.</summary>
public sealed record GameEventEndedEventJournalItemDTO
{
    [JsonPropertyName("uid")]
    public string Uid { get; init; } = "";

    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("items")]
    public CurrencyItemDTO[] CurrencyItemsDto { get; init; } = [];

    public override string ToString() =>
        $"GameEventEndedEventJournalItemDTO: Uid '{Uid}', Id '{Id}', CurrencyItemDTO " +
        $"'{WireText.List(CurrencyItemsDto, ',')}'";
}
