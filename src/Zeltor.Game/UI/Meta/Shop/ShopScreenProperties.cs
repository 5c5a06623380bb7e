namespace Zeltor.UI;

/// <summary>Opens the shop on the tab that the caller's shortage or button names.</summary>
public sealed class ShopScreenProperties(ShopTab shopTab) : UIMainScreenProperties
{
    public ShopTab ShopTab => shopTab;
}
