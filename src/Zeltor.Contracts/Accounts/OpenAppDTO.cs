using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>How often the account has opened the game, this time included.</summary>
public sealed record OpenAppDTO
{
    [JsonPropertyName("openCount")]
    public int OpenCount { get; init; }
}
