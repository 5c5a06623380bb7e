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
    }

    private void StartCoolDown(ApiRequest request) => accounts.Update(
        request.Id("userUid"), account => { account.InstantOfferShownAt = time.GetUtcNow(); });
}
