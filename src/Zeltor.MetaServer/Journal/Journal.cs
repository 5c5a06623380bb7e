using System.Text.Json;

namespace Zeltor.MetaServer;

/// <summary>
/// What has happened to an account that its player has not been shown yet, oldest first, in a table of its own.
/// It holds at most <see cref="MaxEntries"/> entries: past that the oldest news without rewards is dropped, so that
/// no reward is ever lost, and the entries with rewards are few because levels and leagues are reached only once.
/// </summary>
internal sealed class Journal
{
    public const int MaxEntries = 100;

    private readonly Database _database;

    public Journal(Database database, AccountSettings accounts, LeagueSettings leagues)
    {
        _database = database;
        if (accounts.Levels.Count + leagues.Leagues.Count >= MaxEntries)
        {
            throw new SetupException(
                $"accounts.json and leagues.json: the levels and leagues together must be fewer than {MaxEntries}, "
                + "the entries that a journal holds.");
        }
    }

    public void Add(Account account, JournalEntry entry)
    {
        // Ids are never used again, so a repeated deletion cannot hit a newer entry.
        var numbered = entry with { Id = ++account.LastJournalId };
        _database.Execute(
            "INSERT INTO journal_entries (uid, id, has_rewards, entry) VALUES ($1, $2, $3, $4)",
            account.Uid,
            numbered.Id,
            numbered.HasRewards,
            JsonSerializer.Serialize(numbered, AccountStore.StateOptions));
        _database.Execute(
            """
            DELETE FROM journal_entries WHERE uid = $1
                AND (SELECT count(*) FROM journal_entries WHERE uid = $1) > $2
                AND id = (SELECT min(id) FROM journal_entries WHERE uid = $1 AND NOT has_rewards)
            """,
            account.Uid,
            MaxEntries);
    }

    public List<JournalEntry> Entries(Account account) => _database.Query(
        "SELECT entry FROM journal_entries WHERE uid = $1 ORDER BY id",
        row => Read(row.GetString(0)),
        account.Uid);

    public JournalEntry? Take(Account account, int id)
    {
        var entry = _database.QueryText(
            "DELETE FROM journal_entries WHERE uid = $1 AND id = $2 RETURNING entry", account.Uid, id);
        return entry is null ? null : Read(entry);
    }

    private static JournalEntry Read(string entry) =>
        JsonSerializer.Deserialize<JournalEntry>(entry, AccountStore.StateOptions)!;
}
