/*
 * Puts the price into the dialog as it begins to show; parameters of another type leave the texts
 * alone.
 */
using System.Globalization;

namespace Zeltor.UI;

/// <summary>Writes the price on the allow button and into the description.</summary>
public sealed class UIBuyByCatalystDialogScreenController : UIDialogScreenController
{
    private const string StringForChange = "{0}";

    protected override void OnShowBegin()
    {
        if (ScreenProperties is UIBuyByCatalystDialogParameters parameters)
        {
            // The invariant culture keeps the digits plain in every language: 1500 becomes "1500".
            var price = parameters.CatalystPrice.ToString(CultureInfo.InvariantCulture);
            Screen.SetAllowButtonText(price);
            Screen.SetDescription(Screen.GetDescription()?.Replace(StringForChange, price));
        }
    }
}
