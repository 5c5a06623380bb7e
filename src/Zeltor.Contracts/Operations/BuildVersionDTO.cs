using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The client and match-server versions that the meta server accepts.</summary>
public sealed record BuildVersionDTO
{
    /// <summary>The lowest client version that counts as current.</summary>
    [JsonPropertyName("prod")]
    public string? ClientVersion { get; init; }

    [JsonPropertyName("server")]
    public string? ServerVersion { get; init; }

    /// <summary>Older client versions that may still play.</summary>
    [JsonPropertyName("stage")]
    public string[] StagedVersions { get; init; } = [];

    [JsonPropertyName("serverStageVersion")]
    public string? ServerStageVersion { get; init; }

    public override string ToString() =>
        $"BuildVersionDTO ClientVersion: '{ClientVersion}' ServerVersion: '{ServerVersion}' " +
        $"StagedVersions: '{string.Join(',', StagedVersions ?? [])}'";
}
