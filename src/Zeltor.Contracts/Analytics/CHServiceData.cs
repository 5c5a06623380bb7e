/*
 * Holds the event half of an analytics row and fixes its JSON keys. The parameters and the play
 * time go through converters of their own, so a play time of 3 is written as 3.0 and a NaN as 0.0.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The event of an analytics row, with when and where it happened.</summary>
public sealed record CHServiceData
{
    [JsonPropertyName("dateTime")]
    public DateTimeOffset DateTime { get; init; }

    [JsonPropertyName("sessionUID")]
    public string SessionUid { get; init; } = "";

    [JsonPropertyName("sessionRefPlace")]
    public string SessionRefPlace { get; init; } = "";

    [JsonPropertyName("deviceID")]
    public string DeviceId { get; init; } = "";

    [JsonPropertyName("eventType")]
    public string EventType { get; init; } = "";

    /// <summary>
    /// The converter uses its own options, so converters that the caller registers do not reach
    /// these values. Read back, a value that is not null is a JsonElement, whatever type was
    /// written.
    /// </summary>
    [JsonPropertyName("eventParameters")]
    [JsonConverter(typeof(EventParametersConverter))]
    public Dictionary<string, object?> EventParameters { get; init; } = [];

    [JsonPropertyName("appVersion")]
    public string AppVersion { get; init; } = "";

    [JsonPropertyName("isDeveloper")]
    public bool IsDeveloper { get; init; }

    /// <summary>Game seconds since the previous row.</summary>
    [JsonPropertyName("deltaPlayTime")]
    [JsonConverter(typeof(DecimalPointConverter))]
    public float DeltaPlayTime { get; init; }

    public override string ToString() =>
        $"CHServiceData: DateTime <{DateTime:O}>, SessionUid <{SessionUid}>, SessionRefPlace <{SessionRefPlace}>, " +
        $"DeviceId <{DeviceId}>, EventType <{EventType}>, EventParameters <{WireText.List(EventParameters, ' ')}>, " +
        $"AppVersion <{AppVersion}>, IsDeveloper <{IsDeveloper}>, DeltaPlayTime <{DeltaPlayTime}>";
}
