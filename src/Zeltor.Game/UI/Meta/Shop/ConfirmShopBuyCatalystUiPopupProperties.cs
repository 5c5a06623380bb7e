namespace Zeltor.UI;

/// <summary>What the Catalyst pack's confirmation shows. Its close callback is the purchase, run only on buy.</summary>
public sealed class ConfirmShopBuyCatalystUiPopupProperties(
    Action? buyAction, Sprite productSprite, int catalystCount, int softPrice) : UIPopupScreenProperties(buyAction)
{
    public Sprite ProductSprite => productSprite;

    public int CatalystCount => catalystCount;

    public int SoftPrice => softPrice;
}
