namespace Zeltor.MetaServer;

/// <summary>
/// Which tutorials, popups and avatars an account has been shown. The client chooses the ids, of which the game has
/// far fewer than an account may hold.
/// </summary>
internal sealed class ShownContent(Database database)
{
    public const int MaxIds = 1000;

    public HashSet<string> Of(Account account) => database
        .Query("SELECT content_id FROM shown_content WHERE uid = $1", row => row.GetString(0), account.Uid)
        .ToHashSet();

    public void Add(Account account, IEnumerable<string> contentIds)
    {
        foreach (var id in contentIds)
        {
            database.Execute("INSERT OR IGNORE INTO shown_content VALUES ($1, $2)", account.Uid, id);
        }

        if (database.QueryNumber("SELECT count(*) FROM shown_content WHERE uid = $1", account.Uid) > MaxIds)
        {
            throw Refusal.TooLarge($"An account keeps at most {MaxIds} shown ids.");
        }
    }
}
