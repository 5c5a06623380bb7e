using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Which text table the server holds for a language.</summary>
public sealed record LocalizationVersionDTO
{
    [JsonPropertyName("version")]
    public string Version { get; init; } = "";

    [JsonPropertyName("language")]
    public string Language { get; init; } = "";
}
