namespace Zeltor.MetaServer;

/// <summary>The product list, purchases, and the offers that the client shows in popups.</summary>
internal sealed class ShopEndpoints(
    ShopCatalogue catalogue, Purchases purchases, OfferRuns offers, AccountStore accounts, TimeProvider time)
    : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetAllProducts, request => accounts.Read(request.Uid, _ => catalogue.Products));
        routes.Post(
            MetaRoutes.InitiatePurchase,
            request => accounts.Update(request.Uid, account => purchases.Buy(account, request.Id("itemId"))));
        routes.Get(MetaRoutes.GetUserOffers, request => accounts.Read(request.Uid, offers.Periodic));
        routes.Get(MetaRoutes.InstantOffers, request => accounts.Read(request.Id("userUid"), offers.Instant));
        routes.Post(MetaRoutes.InstantOffers, StartCoolDown);
        routes.Put(MetaRoutes.MergePurchases, request => MergePurchases(request));
    }

    // A purchase stays with the account that paid for it. The request names both accounts by uid alone, which proves
    // that neither is the caller's, so nothing moves and the answer says so. An unknown account is refused as anywhere.
    private bool MergePurchases(ApiRequest request)
    {
        foreach (var uid in new[] { request.Id("oldUid"), request.Id("newUid") })
        {
            accounts.Read(uid, static _ => true);
        }

        return false;
    }

    private void StartCoolDown(ApiRequest request) => accounts.Update(
        request.Id("userUid"), account => { account.InstantOfferShownAt = time.GetUtcNow(); });
}
