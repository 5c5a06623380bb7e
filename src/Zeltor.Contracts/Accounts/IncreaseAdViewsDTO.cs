using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>How many ads the account has watched, this one included.</summary>
public sealed record IncreaseAdViewsDTO
{
    [JsonPropertyName("openCount")]
    public int OpenCount { get; init; }
}
