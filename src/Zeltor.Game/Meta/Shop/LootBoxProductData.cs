using Zeltor.LootBox;

namespace Zeltor.Shop;

/// <summary>A product that grants a chest.</summary>
public sealed class LootBoxProductData : ShopProductData
{
    public required LootBoxUiData LootBoxUiData { get; init; }

    public LootBoxType LootBoxType => LootBoxUiData.LootBoxType;
}
