namespace Zeltor.UI;

/// <summary>
/// Asks before Materia is spent on a Catalyst pack, in the look of the Materia pack's question, since a price button
/// alone would spend hundreds at one press. Buys on the buy button; the cross buys nothing.
/// </summary>
public sealed class ConfirmShopBuyCatalystPopupController
    : UIPopupScreenController<ConfirmShopBuyMateriaPopup, ConfirmShopBuyCatalystUiPopupProperties>
{
    public const string TradeTextKey = "shop.confirm_catalyst.trade";

    protected override void OnShowBegin()
    {
        if (ScreenProperties is { } properties)
        {
            var trade = LocalizationDataBase.Text(TradeTextKey)
                .Replace("{0}", NumberFormatter.Format(properties.SoftPrice), StringComparison.Ordinal)
                .Replace("{1}", NumberFormatter.Format(properties.CatalystCount), StringComparison.Ordinal);
            Screen.Setup(
                properties.ProductSprite, properties.CatalystCount, properties.SoftPrice, CurrencyType.Soft, trade);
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
