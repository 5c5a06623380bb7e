using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>What an offer popup is opened with. The first offer decides the layout.</summary>
public sealed class UIOfferScreenProperties(
    bool isAutoShow, bool isInstant, OfferProductData[] offers, Action? closeScreenCallback)
    : UIPopupScreenProperties(closeScreenCallback)
{
    /// <summary>Opened by the popups that greet the player, not by the offer button.</summary>
    public bool IsAutoShow => isAutoShow;

    public bool IsInstant => isInstant;

    public OfferProductData[] OfferProductData => offers;
}
