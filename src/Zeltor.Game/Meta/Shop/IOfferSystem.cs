namespace Zeltor.Shop;

/// <summary>The player's periodic offers: the server's list, and the popup that shows it.</summary>
public interface IOfferSystem
{
    /// <summary>Raised when the popup of a <see cref="ShowOffer"/> has closed, or at once when nothing was shown.</summary>
    event Action<OfferPopupEventArgs>? OnOfferShowed;

    /// <summary>
    /// Whether the list can be shown: some offer is available and none grants an avatar the player has. The first
    /// offer gives whether it is worth showing unasked and when it ends.
    /// </summary>
    bool IsOfferAvailable(out bool isShowActual, out float expiresAtTime);

    void UpdateOffers(Action<UpdateOffersEventArgs>? callback);

    /// <summary>Shows every available offer; the callers ask <see cref="IsOfferAvailable"/> first.</summary>
    void ShowOffer(bool isAutoShow);
}
