using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The body of a refusal. A plain record: nothing ever throws it.</summary>
public sealed record ResponseException
{
    [JsonPropertyName("status")]
    public string? Status { get; init; }

    [JsonPropertyName("error")]
    public string? Error { get; init; }

    [JsonPropertyName("message")]
    public ResponseErrorCode ErrorCode { get; init; }

    public override string ToString() =>
        $"ResponseException: Status '{Status}', Error: '{Error}', ErrorCode: '{ErrorCode}'";
}
