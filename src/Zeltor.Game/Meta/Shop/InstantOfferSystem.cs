using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>
/// The offers that a shortage brings up. A screen arms one; the popups that greet the player show it once, when the
/// server allows an instant offer now.
/// </summary>
public sealed class InstantOfferSystem(
    AvatarDataContainer avatars,
    UIManager uiManager,
    ProductDataContainer products,
    ProductDataUpdateHelper productUpdater,
    InstantOfferMap triggers,
    IWebRequestBuilderClient requests) : OfferSystemBase(avatars, uiManager)
{
    private const string Tag = nameof(InstantOfferSystem);

    private bool _isPurchaseAvailable;
    private string? _triggeredOfferId;

    /// <summary>The armed offer's id, none when nothing is armed.</summary>
    public string? TriggeredOfferId => _triggeredOfferId;

    public void UpdateOffers(Action<UpdateInstantOffersEventArgs>? callback)
    {
        GameLogger.Log($"{Tag}: UpdateOffers");
        requests.GetInstantOffers(response =>
        {
            GameLogger.Log($"{Tag}: Meta GetInstantOffers with success '{response.IsSuccess}'");
            if (response.IsSuccess)
            {
                productUpdater.UpdateOfferData(response.Data.Offers, products);
                _isPurchaseAvailable = response.Data.IsPurchaseAvailable;
            }

            callback?.Invoke(new UpdateInstantOffersEventArgs(response.IsSuccess));
        });
    }

    /// <summary>Shows the armed offer once, whether or not the last list applied marked it available.</summary>
    public void ShowOffer()
    {
        var offer = _isPurchaseAvailable ? products.GetOfferProductData(_triggeredOfferId) : null;
        if (offer is null)
        {
            ShowOffer(true, true, null);
            return;
        }

        GameLogger.Log($"{Tag}: ShowOffer '{offer.Id}'");
        _isPurchaseAvailable = false;
        _triggeredOfferId = null;
        ShowOffer(true, true, [offer]);
        requests.PostInstantOfferShowed(null);
    }

    /// <summary>Asks whether another instant offer may be shown now; the offers of the answer are not applied.</summary>
    public void UpdateInstantColdDown() => requests.GetInstantOffers(response =>
    {
        if (response.IsSuccess)
        {
            _isPurchaseAvailable = response.Data.IsPurchaseAvailable;
        }
    });

    /// <summary>Arms the offer for a shortage of currency; an unmapped one disarms.</summary>
    public void SetTrigger(CurrencyType currency) => Arm(triggers.GetOffer(currency));

    /// <summary>Arms the offer for an avatar class just bought (new) or that could not be upgraded.</summary>
    public void SetTrigger(AvatarClassType avatarClass, bool isNew) => Arm(triggers.GetOffer(avatarClass, isNew));

    /// <summary>Arms the offer for a chest that could not be paid or was declined.</summary>
    public void SetTrigger(LootBoxType chestType) => Arm(triggers.GetOffer(chestType));

    public void SetTrigger(string offerId) => _triggeredOfferId = offerId;

    private void Arm(OfferProductData? offer) => _triggeredOfferId = offer?.Id;
}
