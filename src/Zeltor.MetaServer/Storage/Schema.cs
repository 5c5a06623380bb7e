namespace Zeltor.MetaServer;

/// <summary>
/// The tables. An account is one JSON document; only what is searched across accounts, or grows without bound, has
/// columns or a table of its own.
/// </summary>
internal static class Schema
{
    // Entry N takes a file from version N to N + 1. Add to the end, and never edit one that has shipped.
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            uid TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            league_exp INTEGER NOT NULL,
            state TEXT NOT NULL);
        CREATE INDEX accounts_by_rank ON accounts (league_exp DESC, id);

        CREATE TABLE platform_links (
            service TEXT NOT NULL,
            external_uid TEXT NOT NULL,
            uid TEXT NOT NULL UNIQUE REFERENCES accounts (uid),
            PRIMARY KEY (service, external_uid)) WITHOUT ROWID;

        CREATE TABLE shown_content (
            uid TEXT NOT NULL REFERENCES accounts (uid),
            content_id TEXT NOT NULL,
            PRIMARY KEY (uid, content_id)) WITHOUT ROWID;

        CREATE TABLE match_reports (
            uid TEXT NOT NULL REFERENCES accounts (uid),
            match_id TEXT NOT NULL,
            answer TEXT NOT NULL,
            PRIMARY KEY (uid, match_id)) WITHOUT ROWID;

        CREATE TABLE text_versions (
            language TEXT PRIMARY KEY,
            digest TEXT NOT NULL,
            version INTEGER NOT NULL) WITHOUT ROWID;

        PRAGMA user_version = 1;
        """,
    ];

    public static void Migrate(Database database)
    {
        var version = database.QueryNumber("PRAGMA user_version");
        if (version > Migrations.Length)
        {
            throw new SetupException($"{Database.FileName} was written by a newer server (schema {version}).");
        }

        foreach (var migration in Migrations.Skip(version))
        {
            database.Execute(migration);
        }
    }
}
