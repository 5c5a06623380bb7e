using Zeltor.UI;

namespace Zeltor.Shop;

/// <summary>
/// The check before any spending. It only reads the balances: the meta server takes the price, and may still refuse.
/// </summary>
public sealed class PurchaseRequestHandler(AccountDataHolder account, UIManager uiManager)
{
    /// <summary>Calls back at once, unless the player is asked whether Catalyst may stand in for Materia.</summary>
    public void PurchaseRequest(IPurchasable purchasable, Action<PurchaseRequestCallbackArgs> callback)
    {
        var isCatalystEnough = account.Catalyst >= purchasable.HardPrice;
        if (purchasable.CurrencyType != CurrencyType.Soft)
        {
            Answer(isCatalystEnough ? PurchaseRequestResult.Success : PurchaseRequestResult.NotEnoughHard);
        }
        else if (account.Materia >= purchasable.SoftPrice)
        {
            Answer(PurchaseRequestResult.Success);
        }
        else if (purchasable.HardPrice < 1)
        {
            Answer(PurchaseRequestResult.NotEnoughSoft);
        }
        else if (!isCatalystEnough)
        {
            Answer(PurchaseRequestResult.NotEnoughHard);
        }
        else
        {
            uiManager.ShowDialog(UIDialogScreenId.BuyByCatalyst, new UIBuyByCatalystDialogParameters(
                purchasable.HardPrice,
                () => Answer(PurchaseRequestResult.Success),
                () => Answer(PurchaseRequestResult.UserCanceled)));
        }

        void Answer(PurchaseRequestResult result) => callback(new PurchaseRequestCallbackArgs(result));
    }

    /// <summary>Whether the balances cover the price, in its own currency or, where it may, in Catalyst.</summary>
    public bool CanPay(IPurchasable purchasable)
    {
        var isCatalystEnough = account.Catalyst >= purchasable.HardPrice;
        return purchasable.CurrencyType != CurrencyType.Soft
            ? isCatalystEnough
            : account.Materia >= purchasable.SoftPrice || (purchasable.HardPrice >= 1 && isCatalystEnough);
    }
}
