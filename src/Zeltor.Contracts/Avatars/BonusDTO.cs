/*
 * Counts an avatar's play bonus in matches and travels as the nullable bonus of AvatarDTO. Its
 * text form leaves out IsContentShowed, so that flag has to be read from the property.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>An avatar's play bonus, which lasts a number of matches.</summary>
public sealed record BonusDTO
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("leftCount")]
    public int LeftPlayCount { get; init; }

    [JsonPropertyName("needCount")]
    public int NeedPlayCount { get; init; }

    [JsonPropertyName("isContentShowed")]
    public bool IsContentShowed { get; init; }

    public override string ToString() =>
        $"BonusDTO Id: {Id} LeftPlayCount: {LeftPlayCount} NeedPlayCount: {NeedPlayCount}";
}
