using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The current version of the privacy notice.</summary>
public sealed record GdprDTO
{
    [JsonPropertyName("gdprVersion")]
    public int Version { get; init; }

    public override string ToString() => $"GdprDTO: Version '{Version}'";
}
