namespace Zeltor.Shop;

/// <summary>Writes the meta server's prices and texts into the catalogue. An unusable record is skipped.</summary>
public sealed class ProductDataUpdateHelper
{
    private const string Tag = nameof(ProductDataUpdateHelper);

    public void UpdateShopProductData(ShopProductDTO?[] products, ProductDataContainer container)
    {
        foreach (var product in products)
        {
            UpdateShopProductData(product, container);
        }
    }

    public void UpdateShopProductData(ShopProductDTO? dto, ProductDataContainer container)
    {
        if (dto is null)
        {
            GameLogger.Error($"{Tag}: UpdateShopProductData fail. ShopProductDto or ProductDataContainer is Null");
        }
        else if (container.GetShopProductData(dto.Id) is { } product)
        {
            product.Setup(dto);
        }
        else
        {
            GameLogger.Error($"{Tag}: UpdateProductData Fail. Data <{dto.Id}> is Null");
        }
    }
}
