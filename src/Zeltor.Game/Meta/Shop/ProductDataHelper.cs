namespace Zeltor.Shop;

/// <summary>Filters lists of products.</summary>
public static class ProductDataHelper
{
    public static IEnumerable<T> SelectData<T>(IEnumerable<T> products, params MetaItemType[] types)
        where T : IProduct => products.Where(product => types.Contains(product.MetaItemType));

    /// <summary>The offers that the last list applied named, order kept.</summary>
    public static IEnumerable<OfferProductData> GetAvailableOffers(IEnumerable<OfferProductData> offers) =>
        offers.Where(offer => offer.IsAvailable);
}
