using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The application versions that may not play at the moment.</summary>
public sealed record MaintenanceDTO
{
    [JsonPropertyName("maintenanceVersions")]
    public List<string> Versions { get; init; } = [];
}
