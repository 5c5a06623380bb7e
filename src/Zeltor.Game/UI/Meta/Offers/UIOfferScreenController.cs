/*
 * Takes the offers from the screen's properties when the popup opens, reports them to analytics
 * and the server, and hands them to the popup. The exit event is listened to only between OnShowed
 * and OnHideBegin. Leaving goes through CloseOffer, either directly or as the callback of a
 * confirmation dialog. The offers and show type kept from the opening are reused for the close
 * events.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Social;

namespace Zeltor.UI;

/// <summary>
/// Runs every offer popup: reports the offers as seen when it opens, and closes when the player leaves it. An instant
/// offer does not come back, so leaving it is confirmed first.
/// </summary>
public sealed class UIOfferScreenController : UIPopupScreenController<UIOfferScreenBase, UIOfferScreenProperties>
{
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly IWebRequestBuilderClient _requests = null!;
    [Inject] private readonly AvatarDataContainer _avatars = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly ILogInReminderSystem _logInReminder = null!;

    private OfferProductData[] _offers = [];
    private OfferShowType _offerShowType;

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        _offers = ScreenProperties?.OfferProductData ?? [];
        // Missing properties count as an automatic show, with no offers.
        _offerShowType = ScreenProperties?.IsAutoShow ?? true ? OfferShowType.Auto : OfferShowType.OfferBtn;
        foreach (var offer in _offers)
        {
            // IsNew is read for both the event and the request before UpdateData records the offer
            // as shown.
            Log(offer, offer.IsNew ? OfferEventType.Initiate : OfferEventType.Show);
            if (offer.IsNew)
            {
                _requests.PostContentShowed([offer.ContentId], null);
            }

            offer.UpdateData(isShowed: true, isAvailable: true);
        }

        Screen.Setup(_avatars, _offers);
    }

    protected override void OnShowed() => Screen.OnExitButtonClicked += Screen_OnExitButtonClicked;

    protected override void OnHideBegin() => Screen.OnExitButtonClicked -= Screen_OnExitButtonClicked;

    private void Screen_OnExitButtonClicked()
    {
        if (ScreenProperties?.IsInstant == true)
        {
            // The popup stays open behind this dialog, and CloseOffer runs only if the dialog
            // calls it back.
            _uiManager.ShowDialog(UIDialogScreenId.ExitInstantOffer, new UIDialogParameters(CloseOffer));
        }
        else
        {
            CloseOffer();
        }
    }

    private void CloseOffer()
    {
        foreach (var offer in _offers)
        {
            Log(offer, OfferEventType.Close);
        }

        // The popup is closed before the login reminder is asked for, and the opener's callback
        // comes last.
        Close();
        _logInReminder.ShowPopupIfNeeded(null);
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }

    private void Log(OfferProductData offer, OfferEventType type) =>
        _analytics.LogOfferEvent(offer.Id, offer.OfferId, type, OfferCategory.CellOffer, _offerShowType);
}
