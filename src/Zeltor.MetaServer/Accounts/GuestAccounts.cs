namespace Zeltor.MetaServer;

/// <summary>Makes new accounts with their starting grant.</summary>
internal sealed class GuestAccounts(
    AccountStore accounts, AccountSettings settings, AvatarSettings avatars, TimeProvider time, Dice dice)
{
    /// <summary>Changes each new account inside the transaction that makes it, before anyone hears of it.</summary>
    public Action<string>? Arrange { get; set; }

    public Account Create()
    {
        var account = new Account
        {
            Uid = Guid.NewGuid().ToString(),
            Name = $"Guest{dice.Between(1000, 9999)}",
            CreatedAt = time.GetUtcNow(),
            Wallet = { Materia = settings.StartMateria, Catalyst = settings.StartCatalyst },
            Laboratory = { Points = settings.Levels[0].UpgradePoints },
        };
        account.RaiseTo(Tally.BestLeague, 1);
        account.Avatar(avatars.Starter.Id).IsOpen = true;
        account.Chests.TryAdd(LootBoxType.Tutorial);
        accounts.Add(account);
        if (Arrange is not { } arrange)
        {
            return account;
        }

        arrange(account.Uid);
        return accounts.Read(account.Uid, arranged => arranged);
    }
}
