/*
 * Shows the first offer through Content, while the base class runs its timer; an empty array
 * leaves the earlier Offer and content in place.
 */
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>A popup of one periodic offer.</summary>
public sealed class UISingleOfferScreen : UIOfferScreen
{
    public required OfferContent Content { get; init; }

    public OfferProductData? Offer { get; private set; }

    public override void Setup(AvatarDataContainer avatars, OfferProductData[] offers)
    {
        base.Setup(avatars, offers);
        if (offers.Length > 0)
        {
            Offer = offers[0];
            Content.Show(avatars, Offer);
        }
    }
}
