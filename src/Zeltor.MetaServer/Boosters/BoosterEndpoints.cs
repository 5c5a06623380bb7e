namespace Zeltor.MetaServer;

/// <summary>Hands the boosters that an account holds to the host of its next match.</summary>
internal sealed class BoosterEndpoints(BoosterSettings settings, AccountStore accounts) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetUserInventory, request => accounts.Read(request.Uid, Inventory));
        routes.Delete(MetaRoutes.UseAllItems, request => accounts.Update(request.Uid, it => it.HeldBoosters.Clear()));
    }

    private InventoryItemDTO[] Inventory(Account account) =>
    [
        .. settings.Boosters
            .Where(booster => account.HeldBoosters.ContainsKey(booster.Key))
            .Select(booster => booster.Value.Gives),
    ];
}
