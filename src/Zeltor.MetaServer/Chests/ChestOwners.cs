namespace Zeltor.MetaServer;

/// <summary>Which account holds each chest, for the one request that names a chest and no account.</summary>
internal sealed class ChestOwners(Database database)
{
    public string? Find(string chestUid) =>
        database.QueryText("SELECT uid FROM chest_owners WHERE chest_uid = $1", chestUid);

    /// <summary>Writes down the account's chests, in the transaction that changed them.</summary>
    public void Keep(Account account)
    {
        database.Execute("DELETE FROM chest_owners WHERE uid = $1", account.Uid);
        foreach (var chest in account.Chests.Held)
        {
            database.Execute("INSERT INTO chest_owners (chest_uid, uid) VALUES ($1, $2)", chest.Uid, account.Uid);
        }
    }
}
