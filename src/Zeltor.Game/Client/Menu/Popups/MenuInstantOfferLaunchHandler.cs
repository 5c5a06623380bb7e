using Zeltor.Shop;

namespace Zeltor;

/// <summary>The instant offer's link: shows an armed offer, then asks whether the next one may come.</summary>
public sealed class MenuInstantOfferLaunchHandler(InstantOfferSystem offerSystem) : MenuLaunchHandler
{
    public static MenuInstantOfferLaunchHandler Create(InstantOfferSystem offerSystem) => new(offerSystem);

    protected override void Show(Action passOn)
    {
        offerSystem.OnOfferShowed += OnOfferShowed;
        offerSystem.ShowOffer();

        void OnOfferShowed(OfferPopupEventArgs args)
        {
            offerSystem.OnOfferShowed -= OnOfferShowed;
            offerSystem.UpdateInstantColdDown();
            passOn();
        }
    }
}
