namespace Zeltor.Shop;

/// <summary>A product that is sold for game currency.</summary>
public class ShopProductData : ProductData, IPurchasable
{
    public int SoftPrice { get; private set; }

    public int HardPrice { get; private set; }

    /// <summary>The bonus factor that the product's cell advertises.</summary>
    public float Sale { get; private set; }

    /// <summary>How many units one purchase gives.</summary>
    public int Count { get; private set; }

    public string OfferId { get; private set; } = "";

    public CurrencyType CurrencyType { get; private set; }

    public void Setup(ShopProductDTO dto)
    {
        Setup(dto.NameKey, dto.DescriptionKey, dto.MetaItemType);
        SoftPrice = dto.SoftPrice;
        HardPrice = dto.HardPrice;
        Sale = dto.Sale;
        Count = dto.Count;
        OfferId = dto.OfferId;
        CurrencyType = dto.DefaultCurrencyType;
    }
}
