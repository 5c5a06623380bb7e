namespace Zeltor.UI;

/// <summary>What the Materia pack's confirmation shows. Its close callback is the purchase, run only on buy.</summary>
public sealed class ConfirmShopBuyMateriaUiPopupProperties(
    Action? buyAction, Sprite productSprite, int materiaCount, int hardPrice) : UIPopupScreenProperties(buyAction)
{
    public Sprite ProductSprite => productSprite;

    public int MateriaCount => materiaCount;

    public int HardPrice => hardPrice;
}
