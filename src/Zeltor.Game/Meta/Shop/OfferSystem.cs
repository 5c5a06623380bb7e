using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>
/// The periodic offers. Only the launch and the end of a match reload the list; the popups that greet the player
/// and the menu's offer button decide when it is shown.
/// </summary>
public sealed class OfferSystem(
    AvatarDataContainer avatars,
    UIManager uiManager,
    ProductDataContainer products,
    ProductDataUpdateHelper productUpdater,
    IWebRequestBuilderClient requests) : OfferSystemBase(avatars, uiManager), IOfferSystem
{
    private const string Tag = nameof(OfferSystem);

    public bool IsOfferAvailable(out bool isShowActual, out float expiresAtTime)
    {
        var offers = products.GetActiveOfferProductData();
        if (offers.Count == 0 || offers.Exists(GrantsOwnedAvatar))
        {
            isShowActual = false;
            expiresAtTime = 0;
            return false;
        }

        isShowActual = offers[0].IsShowActual;
        expiresAtTime = offers[0].ExpiresAtTime;
        return true;
    }

    public void UpdateOffers(Action<UpdateOffersEventArgs>? callback)
    {
        GameLogger.Log($"{Tag}: UpdateOffers");
        products.ResetOffers();
        requests.GetOffers(response =>
        {
            GameLogger.Log($"{Tag}: Meta GetOffers with success '{response.IsSuccess}'");
            if (!response.IsSuccess)
            {
                callback?.Invoke(new UpdateOffersEventArgs(false, false, false));
                return;
            }

            productUpdater.UpdateOfferData(response.Data, products);
            var isAvailable = IsOfferAvailable(out var isShowActual, out _);
            callback?.Invoke(new UpdateOffersEventArgs(true, isAvailable, isShowActual));
        });
    }

    public void ShowOffer(bool isAutoShow) => ShowOffer(isAutoShow, false, products.GetActiveOfferProductData());

    // The server leaves out an offer of an avatar already owned, but the player may have opened it since the list came.
    private bool GrantsOwnedAvatar(OfferProductData offer) =>
        Avatars.GetAvatarData(offer.GetOfferAvatarId()) is { IsOpen: true };
}
