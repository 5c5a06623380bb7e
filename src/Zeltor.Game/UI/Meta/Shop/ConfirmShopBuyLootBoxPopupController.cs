/*
 * Drives the chest confirmation by copying the properties into the popup before it shows and
 * turning its presses into callbacks. The handlers are attached in OnShowed and removed in
 * OnHideBegin, so the two lists must stay matched.
 */
namespace Zeltor.UI;

/// <summary>Accepts on the buy button and declines on the cross, each after the popup has closed.</summary>
public sealed class ConfirmShopBuyLootBoxPopupController
    : UIPopupScreenController<ConfirmShopBuyLootBoxPopup, ConfirmShopBuyLootBoxUiPopupProperties>
{
    protected override void OnShowBegin()
    {
        if (ScreenProperties is { } properties)
        {
            Screen.Setup(properties.LootBoxUiData, properties.LootBoxParametersData, properties.HardPrice);
        }
    }

    protected override void OnShowed()
    {
        Screen.OnBuyButtonClicked += Screen_OnBuyButtonClicked;
        Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnBuyButtonClicked -= Screen_OnBuyButtonClicked;
        Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;
    }

    private void Screen_OnBuyButtonClicked()
    {
        // Closing comes first, so that whatever the callback opens, such as another screen, does
        // not meet this popup still waiting for an answer.
        Close();
        ScreenProperties?.AcceptCallback?.Invoke();
    }

    private void Screen_OnCloseButtonClicked()
    {
        Close();
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }
}
