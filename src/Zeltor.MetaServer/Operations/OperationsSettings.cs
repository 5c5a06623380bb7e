using System.Text.Json;

namespace Zeltor.MetaServer;

/// <summary>What an operator changes without a release: who may play, and the remote configuration.</summary>
/// <param name="ClientConfig">A key overwrites that setting in every game mode.</param>
public sealed record OperationsSettings(
    BuildVersionDTO Versions,
    IReadOnlyList<string> MaintenanceVersions,
    int PrivacyNoticeVersion,
    IReadOnlyDictionary<string, JsonElement> ClientConfig,
    IReadOnlyDictionary<string, JsonElement> ServerConfig)
{
    internal void Validate(ContentCheck check)
    {
        const string versionRule = "must be a version such as 1.0.0";
        check.That(Version.TryParse(Versions.ClientVersion, out _), "versions.prod", versionRule);
        check.That(Version.TryParse(Versions.ServerVersion, out _), "versions.server", versionRule);
        check.AtLeast(PrivacyNoticeVersion, 1, "privacyNoticeVersion");
    }
}
