/*
 * Fills the shared confirmation popup for a Materia pack priced in Catalyst and turns the buy
 * press into the purchase. The cross is wired straight to Close and so never reaches the callback.
 */
namespace Zeltor.UI;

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
        // The inherited close callback carries the purchase here, so invoking it from any other
        // path would spend Catalyst unasked.
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }
}
