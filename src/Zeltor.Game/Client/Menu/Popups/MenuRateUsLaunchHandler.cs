/*
 * Puts the rating dialog into the menu's chain: the rate system decides, and passOn runs either
 * when the dialog is answered or at once.
 */
using Zeltor.Rate;

namespace Zeltor;

/// <summary>The link that asks for a rating.</summary>
public sealed class MenuRateUsLaunchHandler(IRateSystem rateSystem) : MenuLaunchHandler
{
    public static MenuRateUsLaunchHandler Create(IRateSystem rateSystem) => new(rateSystem);

    protected override void Show(Action passOn)
    {
        if (rateSystem.IsNecessaryShowRateUsPopup())
        {
            rateSystem.ShowRateUsPopup(passOn);
        }
        else
        {
            passOn();
        }
    }
}
