namespace Zeltor.UI;

/// <summary>What the Materia pack's confirmation shows. Its close callback is the purchase, run only on buy.</summary>
public sealed class ConfirmShopBuyMateriaUiPopupProperties(
    Action? buyAction, Sprite productSprite, int materiaCount, int hardPrice) : UIPopupScreenProperties(buyAction)
{
    public Sprite ProductSprite => productSprite;

    public int MateriaCount => materiaCount;

    public int HardPrice => hardPrice;
}

/// <summary>Buys the pack on the buy button; the cross buys nothing.</summary>
public sealed class ConfirmShopBuyMateriaPopupController
    : UIPopupScreenController<ConfirmShopBuyMateriaPopup, ConfirmShopBuyMateriaUiPopupProperties>
{
    protected override void OnShowBegin()
    {
        if (ScreenProperties is { } properties)
        {
            Screen.Setup(properties.ProductSprite, properties.MateriaCount, properties.HardPrice);
        }
    }

    protected override void OnShowed()
    {
        Screen.OnBuyButtonClicked += Screen_OnBuyButtonClicked;
        Screen.OnCloseButtonClicked += Close;
    }

    protected override void OnHideBegin()
    {
        Screen.OnBuyButtonClicked -= Screen_OnBuyButtonClicked;
        Screen.OnCloseButtonClicked -= Close;
    }

    private void Screen_OnBuyButtonClicked()
    {
        Close();
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }
}
