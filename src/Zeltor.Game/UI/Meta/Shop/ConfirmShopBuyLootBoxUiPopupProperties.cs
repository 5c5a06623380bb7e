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
