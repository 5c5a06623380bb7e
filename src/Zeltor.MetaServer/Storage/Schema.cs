using System.Text.Json.Nodes;

namespace Zeltor.MetaServer;

/// <summary>
/// The tables. An account is one JSON document; only what is searched across accounts, or grows without bound, has
/// columns or a table of its own.
/// </summary>
internal static class Schema
{
    // Entry N takes a file from version N to N + 1, at the given time. Add to the end, and never edit one that has
    // shipped.
    private static readonly Action<Database, DateTimeOffset>[] Migrations =
    [
        Statements("""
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
        """),
        (database, _) => SplitOffWhatGrows(database),
        Statements("""
        CREATE TABLE chest_owners (
            chest_uid TEXT PRIMARY KEY,
            uid TEXT NOT NULL REFERENCES accounts (uid)) WITHOUT ROWID;
        CREATE INDEX chest_owners_by_account ON chest_owners (uid);
        INSERT INTO chest_owners (chest_uid, uid)
            SELECT json_extract(slot.value, '$.Uid'), accounts.uid
            FROM accounts, json_each(accounts.state, '$.Chests.Slots') AS slot
            WHERE slot.type = 'object';

        PRAGMA user_version = 3;
        """),
        ListPaidMatches,
    ];

    public static void Migrate(Database database, TimeProvider time)
    {
        var version = database.QueryNumber("PRAGMA user_version");
        if (version > Migrations.Length)
        {
            throw new SetupException($"{Database.FileName} was written by a newer server (schema {version}).");
        }

        foreach (var migration in Migrations.Skip(version))
        {
            migration(database, time.GetUtcNow());
        }
    }

    private static Action<Database, DateTimeOffset> Statements(string sql) => (database, _) => database.Execute(sql);

    /// <summary>
    /// The journal was a list inside the account, which grew with every league that it crossed, and every match
    /// report was kept for ever.
    /// </summary>
    private static void SplitOffWhatGrows(Database database)
    {
        database.Execute("""
            CREATE TABLE journal_entries (
                uid TEXT NOT NULL REFERENCES accounts (uid),
                id INTEGER NOT NULL,
                has_rewards INTEGER NOT NULL,
                entry TEXT NOT NULL,
                PRIMARY KEY (uid, id)) WITHOUT ROWID;

            CREATE TABLE kept_reports (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                uid TEXT NOT NULL REFERENCES accounts (uid),
                match_id TEXT NOT NULL,
                answer TEXT NOT NULL,
                UNIQUE (uid, match_id));
            CREATE INDEX kept_reports_by_age ON kept_reports (uid, id);
            INSERT INTO kept_reports (uid, match_id, answer) SELECT uid, match_id, answer FROM match_reports;
            DROP TABLE match_reports;
            ALTER TABLE kept_reports RENAME TO match_reports;
            """);
        MoveJournalsOutOfAccounts(database);
        database.Execute("PRAGMA user_version = 2");
    }

    /// <summary>
    /// Only the latest answers were kept, so a copy of a report older than them paid again. The matches that they
    /// answer count as paid from now on.
    /// </summary>
    private static void ListPaidMatches(Database database, DateTimeOffset now) => database.Execute(
        """
        CREATE TABLE paid_matches (
            uid TEXT NOT NULL REFERENCES accounts (uid),
            match_id TEXT NOT NULL,
            paid_at INTEGER NOT NULL,
            PRIMARY KEY (uid, match_id)) WITHOUT ROWID;
        CREATE INDEX paid_matches_by_age ON paid_matches (paid_at);
        INSERT INTO paid_matches (uid, match_id, paid_at) SELECT uid, match_id, $1 FROM match_reports;

        PRAGMA user_version = 4;
        """,
        now.ToUnixTimeSeconds());

    private static void MoveJournalsOutOfAccounts(Database database)
    {
        var accounts = database.Query(
            "SELECT uid, state FROM accounts", row => (Uid: row.GetString(0), State: row.GetString(1)));
        foreach (var (uid, state) in accounts)
        {
            var account = JsonNode.Parse(state)!.AsObject();
            if (account["Journal"] is not JsonObject journal)
            {
                continue;
            }

            foreach (var entry in journal["Entries"]?.AsArray() ?? [])
            {
                var hasRewards = new[] { "Materia", "Experience", "UpgradePoints" }.Any(key => (int?)entry![key] > 0);
                database.Execute(
                    "INSERT INTO journal_entries (uid, id, has_rewards, entry) VALUES ($1, $2, $3, $4)",
                    uid,
                    (int)entry!["Id"]!,
                    hasRewards,
                    entry.ToJsonString());
            }

            // The news beyond what a journal now holds goes, the oldest first; no entry with rewards does.
            database.Execute(
                """
                DELETE FROM journal_entries WHERE uid = $1 AND NOT has_rewards AND id NOT IN (
                    SELECT id FROM journal_entries WHERE uid = $1 AND NOT has_rewards ORDER BY id DESC
                    LIMIT max(0, $2 - (SELECT count(*) FROM journal_entries WHERE uid = $1 AND has_rewards)))
                """,
                uid,
                Journal.MaxEntries);
            account.Remove("Journal");
            account["LastJournalId"] = (int?)journal["LastId"] ?? 0;
            database.Execute("UPDATE accounts SET state = $2 WHERE uid = $1", uid, account.ToJsonString());
        }
    }
}
