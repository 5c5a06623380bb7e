namespace Zeltor.UI;

/// <summary>The tabs of the shop, each listing the products of one kind.</summary>
public enum ShopTab
{
    Materia = 0,
    Catalyst = 1,
    LootBoxes = 3,
}
