/*
 * Copies server records onto catalogue objects that already exist, matched by id, and never adds a
 * product. Shop records change only the products they name, whereas an offer list replaces the
 * whole active set: every offer is reset, then each matched record makes its offer available
 * again. A null or unknown record does not stop the ones after it.
 */
using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>Writes the meta server's prices, texts and offers into the catalogue. An unusable record is skipped.</summary>
public sealed class ProductDataUpdateHelper(MetaItemDataMapper itemMapper)
{
    public void UpdateShopProductData(ShopProductDTO?[]? products, ProductDataContainer? container)
    {
        if (products is null || container is null)
        {
            GameLogger.Error(
                "ProductDataUpdateHelper: UpdateShopProductData fail. ShopProductDto collection or ProductDataContainer is Null");
            return;
        }

        foreach (var product in products)
        {
            UpdateShopProductData(product, container);
        }
    }

    public void UpdateShopProductData(ShopProductDTO? dto, ProductDataContainer container)
    {
        if (dto is null)
        {
            GameLogger.Error("ProductDataUpdateHelper: UpdateShopProductData fail. ShopProductDto or ProductDataContainer is Null");
        }
        else if (container.GetShopProductData(dto.Id) is { } product)
        {
            product.Setup(dto);
        }
        else
        {
            GameLogger.Error("ProductDataUpdateHelper: UpdateProductData Fail. Data <" + dto.Id + "> is Null");
        }
    }

    /// <summary>
    /// Makes the listed offers, and only those, available. Periodic and instant offers share the flags, so the list
    /// applied last decides for both.
    /// </summary>
    public void UpdateOfferData(OfferProductDTO?[]? offers, ProductDataContainer? container)
    {
        // Runs before the null check, so a null list still leaves no offer available.
        container?.ResetOffers();
        if (offers is null || container is null)
        {
            GameLogger.Error(
                "ProductDataUpdateHelper: UpdateOfferData fail. OfferDto collection or ProductDataContainer is Null");
            return;
        }

        foreach (var dto in offers)
        {
            if (dto is null)
            {
                continue;
            }

            if (container.GetOfferProductData(dto.Id) is { } offer)
            {
                // Setup raises IsAvailable again. With A and B active, a list naming B and C ends
                // with B and C active and A off; if an id comes twice, the later record overwrites
                // the earlier.
                offer.Setup(dto, itemMapper.Map(dto.Items));
            }
            else
            {
                GameLogger.Error("ProductDataUpdateHelper: UpdateOfferData Fail. Data offerDto.Id <" + dto.Id + "> is Null");
            }
        }
    }
}
