using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>A <see cref="ResponseException"/> as it is sent: the server has more codes than a client acts on.</summary>
internal sealed record ErrorBody(
    [property: JsonPropertyName("status")] string Status,
    [property: JsonPropertyName("error")] string Reason,
    [property: JsonPropertyName("message")] string Code);
