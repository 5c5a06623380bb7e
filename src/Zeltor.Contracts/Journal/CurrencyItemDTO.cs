using System.Runtime.Serialization;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One reward of an ended event.</summary>
public sealed record CurrencyItemDTO
{
    [JsonPropertyName("type")]
    public CurrencyItemType ItemType { get; init; }

    [JsonPropertyName("value")]
    public int Value { get; init; }

    /// <summary>The chest type's wire text, for a chest.</summary>
    [JsonPropertyName("item")]
    public string? Item { get; init; }

    public override string ToString() => $"CurrencyItemDTO: ItemType '{ItemType}', Value '{Value}', Item '{Item}'";
}

/// <summary>The kinds of reward that an ended event pays.</summary>
public enum CurrencyItemType
{
    [EnumMember(Value = "SOFT")]
    Soft = 0,

    [EnumMember(Value = "HARD")]
    Hard = 1,

    [EnumMember(Value = "CHEST")]
    LootBox = 2,
}
