namespace Zeltor.MetaServer;

/// <summary>Hands the boosters that an account holds to the host of its next match, or takes them back.</summary>
internal sealed class BoosterEndpoints(BoosterSettings settings, AccountStore accounts) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetUserInventory, request => accounts.Read(request.Uid, Inventory));
        routes.Delete(MetaRoutes.UseAllItems, request => accounts.Update(request.Uid, it => it.HeldBoosters.Clear()));
        routes.Put(
            MetaRoutes.RevertAllBoosters,
            request => accounts.Update(request.Uid, account => Refund(account, request.OptionalId("itemId"))));
    }

    // The booster screen refunds whatever it shows as bought, held or not, so a refund of none is no fault.
    private UserBalanceDTO Refund(Account account, string? boosterId)
    {
        if (boosterId is not null && !settings.Boosters.ContainsKey(boosterId))
        {
            throw Refusal.NotFound("There is no such booster.");
        }

        foreach (var id in boosterId is null ? [.. account.HeldBoosters.Keys] : new[] { boosterId })
        {
            if (account.HeldBoosters.Remove(id, out var paid))
            {
                account.Wallet.AddMateria(paid);
            }
        }

        return new UserBalanceDTO { Balance = account.Wallet.Materia };
    }

    private InventoryItemDTO[] Inventory(Account account) =>
    [
        .. settings.Boosters
            .Where(booster => account.HeldBoosters.ContainsKey(booster.Key))
            .Select(booster => booster.Value.Gives),
    ];
}
