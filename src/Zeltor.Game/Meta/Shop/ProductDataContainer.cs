namespace Zeltor.Shop;

/// <summary>The catalogue of products, in the order in which the shop lists them.</summary>
public sealed class ProductDataContainer(IEnumerable<ShopProductData> shopProducts) : SettingsRecord
{
    private readonly Dictionary<string, ShopProductData> _shopProducts = shopProducts.IndexBy(
        product => product.Id,
        id => GameLogger.Warning($"ProductDataContainer: Data with id <{id}> already exist."
            + $" Please check data list type of '{nameof(ShopProductData)}'"));

    public List<ProductData> GetAllProducts() => [.. _shopProducts.Values];

    public IEnumerable<ShopProductData> GetShopProducts() => _shopProducts.Values;

    public IEnumerable<ShopProductData> GetShopProducts(MetaItemType type) =>
        ProductDataHelper.SelectData(_shopProducts.Values, type);

    public ShopProductData? GetShopProductData(string? id) => _shopProducts.GetValueOrDefault(id ?? "");
}
