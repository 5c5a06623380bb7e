using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One analytics row: an event and who caused it.</summary>
public sealed record CHMetaData
{
    [JsonPropertyName("service")]
    public CHServiceData Service { get; init; } = new();

    [JsonPropertyName("user")]
    public CHPlayerData User { get; init; } = new();

    public override string ToString() => $"CHMetaData: <{Service}>, <{User}>";
}
