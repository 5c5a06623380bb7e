using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>
/// The device that an account's push messages are to reach. The token is a credential, so the body stays out of logs.
/// </summary>
public sealed record PushTokenRequest
{
    [JsonPropertyName("uid")]
    public string AccountUid { get; init; } = "";

    [JsonPropertyName("androidFCMToken")]
    public string Token { get; init; } = "";

    /// <summary>The device's offset from UTC in whole hours, as decimal text.</summary>
    [JsonPropertyName("timeZone")]
    public string TimeZone { get; init; } = "";

    [JsonPropertyName("lang")]
    public string Language { get; init; } = "";
}
