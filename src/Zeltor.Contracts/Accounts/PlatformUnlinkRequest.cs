using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Frees a platform user's link. It names the account that holds the link, which alone may free it.</summary>
public sealed record PlatformUnlinkRequest
{
    [JsonPropertyName("uid")]
    public string AccountUid { get; init; } = "";

    [JsonPropertyName("externalUid")]
    public string ExternalUid { get; init; } = "";

    [JsonPropertyName("serviceType")]
    public AuthorizationType ServiceType { get; init; }
}
