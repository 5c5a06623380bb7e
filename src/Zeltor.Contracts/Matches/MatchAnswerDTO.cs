using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What the meta server answered a report of one match of an account, once it has.</summary>
public sealed record MatchAnswerDTO
{
    /// <summary>None while no report of the match has been answered.</summary>
    [JsonPropertyName("answer")]
    public EndMatchDTO? Answer { get; init; }
}
