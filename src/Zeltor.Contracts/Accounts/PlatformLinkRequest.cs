using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Ties a platform user to an account. Each of the two may hold one link only.</summary>
public sealed record PlatformLinkRequest
{
    [JsonPropertyName("uid")]
    public string AccountUid { get; init; } = "";

    [JsonPropertyName("externalUid")]
    public string ExternalUid { get; init; } = "";

    [JsonPropertyName("serviceType")]
    public AuthorizationType ServiceType { get; init; }
}
