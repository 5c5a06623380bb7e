/*
 * Reads the files of the "text" folder into one table per language, checking that each names a
 * language no other file has taken. TextEndpoints serves copies of these tables with versions of
 * its own.
 */
namespace Zeltor.MetaServer;

/// <summary>The text tables as their files hold them, by the language that each one names.</summary>
internal sealed record TextTables(IReadOnlyDictionary<string, Dictionary<string, string>> ByLanguage)
{
    public const string LanguageKey = "language";
    public const string VersionKey = "version";
    public const string FallbackLanguage = "English";

    public static TextTables Load(ContentFolder folder)
    {
        // Case is ignored, so files naming "English" and "english" collide.
        var tables = new Dictionary<string, Dictionary<string, string>>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in folder.FilesIn("text"))
        {
            folder.Load<Dictionary<string, string>>(file, (table, check) =>
            {
                check.EachValue(table, "$", (_, _) => { });
                check.That(table.ContainsKey(LanguageKey), LanguageKey, "is missing");
                check.That(tables.TryAdd(table[LanguageKey], table), LanguageKey, "is taken by another file");
            });
        }

        // TextEndpoints indexes this language directly when a request names an unknown one, so
        // loading fails without it.
        return tables.ContainsKey(FallbackLanguage)
            ? new TextTables(tables)
            : throw new SetupException($"text: no file has the {LanguageKey} {FallbackLanguage}.");
    }
}
