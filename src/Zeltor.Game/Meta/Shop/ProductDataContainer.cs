/*
 * Indexes shop products and offers by id when built, then hands out those same mutable objects to
 * its callers. ProductDataUpdateHelper finds products here and writes server data into them, so
 * later reads see the change without any call to replace an entry. The set of active offers is not
 * stored: it is worked out on each request from the offers' own IsAvailable flags.
 */
using System.Globalization;

namespace Zeltor.Shop;

/// <summary>The catalogue of products, in the order in which the shop lists them, and of the offers.</summary>
public sealed class ProductDataContainer(
    IEnumerable<ShopProductData?> shopProducts, IEnumerable<OfferProductData?>? offerProducts = null) : SettingsRecord
{
    /// <summary>
    /// Null slots are dropped before the index reads product.Id, which would throw on them.
    /// </summary>
    private readonly Dictionary<string, ShopProductData> _shopDataContainer = Present(shopProducts).IndexBy(
        product => product.Id,
        id => GameLogger.Warning($"ProductDataContainer: Data with id <{id}> already exist."
            + $" Please check data list type of '{nameof(ShopProductData)}'"));

    private readonly Dictionary<string, OfferProductData> _offerDataContainer = Present(offerProducts ?? []).IndexBy(
        product => product.Id,
        id => GameLogger.Warning($"ProductDataContainer: Data with id <{id}> already exist."
            + $" Please check data list type of '{nameof(OfferProductData)}'"));

    public List<ProductData> GetAllProducts() => [.. _shopDataContainer.Values, .. _offerDataContainer.Values];

    public IEnumerable<ShopProductData> GetShopProducts() => _shopDataContainer.Values;

    /// <summary>
    /// The type is set by ProductData.Setup, so a product that has not been set up is filtered by
    /// the enum's default value.
    /// </summary>
    public IEnumerable<ShopProductData> GetShopProducts(MetaItemType type) =>
        ProductDataHelper.SelectData(_shopDataContainer.Values, type);

    /// <summary>
    /// A dictionary lookup throws on a null key, so a null id is swapped for an empty one first.
    /// </summary>
    public ShopProductData? GetShopProductData(string? id) => _shopDataContainer.GetValueOrDefault(id ?? "");

    public IEnumerable<OfferProductData> GetOfferProducts() => _offerDataContainer.Values;

    public OfferProductData? GetOfferProductData(string? id) => _offerDataContainer.GetValueOrDefault(id ?? "");

    /// <summary>The offers that the last list applied named, in catalogue order.</summary>
    public List<OfferProductData> GetActiveOfferProductData() =>
        [.. ProductDataHelper.GetAvailableOffers(_offerDataContainer.Values)];

    /// <summary>
    /// Clears only the new and available flags. IsSessionShowed survives, so an offer already shown
    /// in this run does not become worth showing again just because a list was reloaded.
    /// </summary>
    public void ResetOffers()
    {
        foreach (var offer in _offerDataContainer.Values)
        {
            offer.Reset();
        }
    }

    // An empty slot in a list is an authoring slip: it is left out, and said so.
    private static IEnumerable<T> Present<T>(IEnumerable<T?> products)
        where T : ProductData
    {
        foreach (var product in products)
        {
            if (product is null)
            {
                GameLogger.Warning(string.Format(
                    CultureInfo.InvariantCulture,
                    "{0}: Data is Null. Please check data list type of '{1}'",
                    nameof(ProductDataContainer),
                    typeof(T).Name));
            }
            else
            {
                yield return product;
            }
        }
    }
}
