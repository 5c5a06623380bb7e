namespace Zeltor.MetaServer;

/// <summary>Lists the journal, and pays an entry when the client deletes it as shown.</summary>
internal sealed class JournalEndpoints(
    AccountStore accounts, AccountLevels levels, Journal journal, EventClosing events) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetEventJournal, request =>
        {
            // A run that has closed since the last look has news of its own.
            if (accounts.Read(request.Uid, events.IsDue))
            {
                accounts.Update(request.Uid, events.Close);
            }

            return accounts.Read(request.Uid, List);
        });
        routes.Delete(
            MetaRoutes.DeleteEventJournalItem,
            request => accounts.Update(request.Uid, account => Settle(account, request.Number("id", 0, int.MaxValue))));
    }

    private EventJournalItemDTO[] List(Account account) => [.. journal.Entries(account).Select(it => it.Describe())];

    private void Settle(Account account, int entryId)
    {
        if (journal.Take(account, entryId) is { } entry)
        {
            account.Wallet.AddMateria(entry.Materia);
            account.Wallet.AddCatalyst(entry.Catalyst);
            account.Laboratory.Points += entry.UpgradePoints;
            levels.AddExperience(account, entry.Experience);
        }
    }
}
