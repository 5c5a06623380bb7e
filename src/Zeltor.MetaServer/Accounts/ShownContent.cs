namespace Zeltor.MetaServer;

/// <summary>Which tutorials, popups and avatars an account has been shown. The client chooses the ids.</summary>
internal sealed class ShownContent(Database database)
{
    public HashSet<string> Of(Account account) => database
        .Query("SELECT content_id FROM shown_content WHERE uid = $1", row => row.GetString(0), account.Uid)
        .ToHashSet();

    public void Add(Account account, IEnumerable<string> contentIds)
    {
        foreach (var id in contentIds)
        {
            database.Execute("INSERT OR IGNORE INTO shown_content VALUES ($1, $2)", account.Uid, id);
        }
    }
}
