using Zeltor.LootBox;

namespace Zeltor.UI;

/// <summary>What a shop chest's confirmation shows. Its close callback is the decline.</summary>
public sealed class ConfirmShopBuyLootBoxUiPopupProperties(
    Action? acceptCallback,
    Action? declineCallback,
    LootBoxUiData lootBoxUiData,
    LootBoxParametersData lootBoxParametersData,
    int hardPrice) : UIPopupScreenProperties(declineCallback)
{
    public Action? AcceptCallback => acceptCallback;

    public LootBoxUiData LootBoxUiData => lootBoxUiData;

    public LootBoxParametersData LootBoxParametersData => lootBoxParametersData;

    public int HardPrice => hardPrice;
}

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
        Close();
        ScreenProperties?.AcceptCallback?.Invoke();
    }

    private void Screen_OnCloseButtonClicked()
    {
        Close();
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }
}
