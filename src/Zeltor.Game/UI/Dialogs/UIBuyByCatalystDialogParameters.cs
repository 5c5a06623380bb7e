namespace Zeltor.UI;

/// <summary>Asks whether a price may be paid in Catalyst. The dialog fills the price into its own texts.</summary>
public sealed class UIBuyByCatalystDialogParameters(
    int catalystPrice, Action? allowCallback = null, Action? denyCallback = null)
    : UIDialogParameters(allowCallback, denyCallback)
{
    public int CatalystPrice { get; } = catalystPrice;
}
