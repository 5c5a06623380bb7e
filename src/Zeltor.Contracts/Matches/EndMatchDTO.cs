using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The answer to a match report.</summary>
public sealed record EndMatchDTO
{
    [JsonPropertyName("chestType")]
    public LootBoxType LootBoxType { get; init; }

    /// <summary>The chest was won but found no free slot.</summary>
    [JsonPropertyName("inventoryIsFull")]
    public bool IsLootBoxInventoryFull { get; init; }

    /// <summary>The change of league experience that the match made: a loss stops at the experience held.</summary>
    [JsonPropertyName("leagueExp")]
    public int LeagueExp { get; init; }
}
