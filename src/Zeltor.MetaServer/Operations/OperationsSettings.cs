using System.Globalization;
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
    private const string NewbieMatchesKey = "ClientEndedGameCountForNewbie";

    internal void Validate(ContentCheck check)
    {
        const string versionRule = "must be a version such as 1.0.0";
        check.That(Version.TryParse(Versions.ClientVersion, out _), "versions.prod", versionRule);
        check.That(Version.TryParse(Versions.ServerVersion, out _), "versions.server", versionRule);
        check.AtLeast(PrivacyNoticeVersion, 1, "privacyNoticeVersion");

        // Below one, the booster screen would meet a new player on the way into the first match, and turn the
        // first match's tutorial back to its start.
        if (ClientConfig.TryGetValue(NewbieMatchesKey, out var newbieMatches))
        {
            var key = $"clientConfig.{NewbieMatchesKey}";
            check.That(WholeNumber(newbieMatches) >= 1, key, "must be a whole number, 1 or more");
        }
    }

    // The game reads a number written as text just as a number.
    private static int? WholeNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String when int.TryParse(value.GetString(), CultureInfo.InvariantCulture, out var number) =>
            number,
        _ => null,
    };
}
