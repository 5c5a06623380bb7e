using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zeltor.MetaServer;

/// <summary>
/// Serves the text tables under a version that rises whenever a table's content changes. A client keeps its cached
/// table until it sees a higher version, so a number raised by hand, once forgotten, would leave it without new texts.
/// </summary>
internal sealed class TextEndpoints(TextTables files, Database database, TimeProvider time) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        var tables = files.ByLanguage.ToDictionary(
            file => file.Key, file => Versioned(file.Value), StringComparer.OrdinalIgnoreCase);

        routes.Get(MetaRoutes.LocalizationText, TableFor);
        routes.Get(MetaRoutes.LocalizationVersion, request => Describe(TableFor(request)));

        Dictionary<string, string> TableFor(ApiRequest request) =>
            tables.GetValueOrDefault(request.Id("lang")) ?? tables[TextTables.FallbackLanguage];
    }

    private static LocalizationVersionDTO Describe(Dictionary<string, string> table) =>
        new() { Version = table[TextTables.VersionKey], Language = table[TextTables.LanguageKey] };

    private Dictionary<string, string> Versioned(Dictionary<string, string> file) => new(file)
    {
        [TextTables.VersionKey] = database.Write(() => VersionOf(file)).ToString(CultureInfo.InvariantCulture),
    };

    private int VersionOf(Dictionary<string, string> file)
    {
        var language = file[TextTables.LanguageKey];
        var digest = Convert.ToHexString(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(file)));
        var served = database.Query(
            "SELECT digest, version FROM text_versions WHERE language = $1",
            row => (Digest: row.GetString(0), Version: row.GetInt32(1)),
            language).FirstOrDefault();
        if (served.Digest == digest)
        {
            return served.Version;
        }

        // The clock keeps a new database ahead of the caches that an earlier one filled.
        var minutes = (int)(time.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMinutes;
        var builtIn = int.TryParse(file.GetValueOrDefault(TextTables.VersionKey), out var number) ? number : 0;
        var version = Math.Max(minutes, Math.Max(served.Version, builtIn) + 1);
        database.Execute("INSERT OR REPLACE INTO text_versions VALUES ($1, $2, $3)", language, digest, version);
        return version;
    }
}
