using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>What both kinds of offer share: the popup request, and the event that says it has closed.</summary>
public abstract class OfferSystemBase(AvatarDataContainer avatars, UIManager uiManager)
{
    public event Action<OfferPopupEventArgs>? OnOfferShowed;

    protected AvatarDataContainer Avatars => avatars;

    protected void ShowOffer(bool isAutoShow, bool isInstant, IReadOnlyList<OfferProductData>? offers)
    {
        if (offers is not { Count: > 0 })
        {
            RaiseOfferShowed();
            return;
        }

        var properties = new UIOfferScreenProperties(isAutoShow, isInstant, [.. offers], RaiseOfferShowed);
        uiManager.ShowOfferScreen(offers[0].OfferViewKey, properties);
    }

    private void RaiseOfferShowed() => OnOfferShowed?.Invoke(new OfferPopupEventArgs(false));
}
