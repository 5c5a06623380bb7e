using Zeltor.Shop;

namespace Zeltor;

/// <summary>The periodic offers' link: opens them only when new or not yet shown in this run.</summary>
public sealed class MenuOfferSystemLaunchHandler(IOfferSystem offerSystem) : MenuLaunchHandler
{
    public static MenuOfferSystemLaunchHandler Create(IOfferSystem offerSystem) => new(offerSystem);

    protected override void Show(Action passOn)
    {
        if (!offerSystem.IsOfferAvailable(out var isShowActual, out _) || !isShowActual)
        {
            passOn();
            return;
        }

        offerSystem.OnOfferShowed += OnOfferShowed;
        offerSystem.ShowOffer(true);

        void OnOfferShowed(OfferPopupEventArgs args)
        {
            offerSystem.OnOfferShowed -= OnOfferShowed;
            passOn();
        }
    }
}
