using System.Runtime.Serialization;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account changed league.</summary>
public sealed record LeagueEventJournalItemDTO
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("eventType")]
    public LeagueEventJournalItemType Type { get; init; }

    [JsonPropertyName("leagueId")]
    public int LeagueId { get; init; }
}

/// <summary>The direction of a league change. Only a first arrival pays.</summary>
public enum LeagueEventJournalItemType
{
    None = 0,

    [EnumMember(Value = "LEAGUE_UP")]
    LeagueUp = 1,

    [EnumMember(Value = "LEAGUE_DOWN")]
    LeagueDown = 2,

    [EnumMember(Value = "LEAGUE_UP_AGAIN")]
    LeagueUpAgain = 3,
}
