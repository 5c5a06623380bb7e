using Zeltor.Rate;

namespace Zeltor;

/// <summary>The link that asks for a rating.</summary>
public sealed class MenuRateUsLaunchHandler(IRateSystem rateSystem) : MenuLaunchHandler
{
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
