using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Whether an event can be played now.</summary>
public sealed record GameEventsIsEventActiveDTO
{
    [JsonPropertyName("isActive")]
    public bool IsActive { get; init; }

    public override string ToString() => $"GameEventsIsEventActiveDTO: IsActive: '{IsActive}'";
}
