namespace Zeltor.Shop;

/// <summary>What every product offers to the shop.</summary>
public interface IProduct
{
    string Id { get; }

    MetaItemType MetaItemType { get; }
}

/// <summary>A product. The game knows its id and picture; the meta server says what it is and costs.</summary>
public abstract class ProductData : IProduct
{
    public required string Id { get; init; }

    public required Sprite Image { get; init; }

    public MetaItemType MetaItemType { get; private set; }

    public string NameKey { get; private set; } = "";

    public string DescriptionKey { get; private set; } = "";

    public string Name => LocalizationDataBase.Text(NameKey);

    public string Description => LocalizationDataBase.Text(DescriptionKey);

    public void Setup(string nameKey, string descriptionKey, MetaItemType metaItemType)
    {
        NameKey = nameKey;
        DescriptionKey = descriptionKey;
        MetaItemType = metaItemType;
    }
}
