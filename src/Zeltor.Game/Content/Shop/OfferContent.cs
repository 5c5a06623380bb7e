/*
 * Pairs each offer id with the popup that shows it, and says which instant offer answers which
 * shortage. Triggers works on a container of products rather than on the array from Offers, and
 * finds its three offers there by the id constants. Several triggers share one offer object: both
 * avatar maps and soft currency all lead to the Materia offer.
 */
using Zeltor.LootBox;
using Zeltor.Shop;

namespace Zeltor.Content;

/// <summary>The offers that the client can show, with their layouts, and the shortages that bring up instant ones.</summary>
public static class OfferContent
{
    /// <summary>Shows the glide offer beside the chest offer when both run.</summary>
    public const UIPopupScreenId PairLayout = UIPopupScreenId.OfferLayout1;

    public const UIPopupScreenId SingleLayout = UIPopupScreenId.OfferLayout0;

    public const string Materia = "instant_offer_materia";
    public const string Catalyst = "instant_offer_catalyst";
    public const string Chest = "instant_offer_chest";

    /// <summary>
    /// These become the keys of LootBoxTriggerMap, and each must appear once, as ToDictionary
    /// throws on a duplicate.
    /// </summary>
    private static readonly LootBoxType[] Chests =
        [LootBoxType.Common, LootBoxType.Improved, LootBoxType.Excellent, LootBoxType.Gold, LootBoxType.Legendary];

    public static OfferProductData[] Offers() =>
    [
        Offer("offer_glide", PairLayout),
        Offer("offer_chests", SingleLayout),
        Offer(Materia, UIPopupScreenId.InstantOffer),
        Offer(Catalyst, UIPopupScreenId.InstantOffer),
        Offer(Chest, UIPopupScreenId.InstantOffer),
    ];

    public static InstantOfferMap Triggers(ProductDataContainer products)
    {
        // The container must already list the three instant offers under the ids that Offers gives
        // them.
        var materia = products.GetOfferProductData(Materia)!;
        var catalyst = products.GetOfferProductData(Catalyst)!;
        var chest = products.GetOfferProductData(Chest)!;
        // Every avatar class gets its own key, although the value is the same offer throughout.
        var classes = Enum.GetValues<AvatarClassType>();
        return new()
        {
            CurrencyTriggerMap = new Dictionary<CurrencyType, OfferProductData>
            {
                [CurrencyType.Soft] = materia,
                [CurrencyType.Hard] = catalyst,
            },
            AvatarUpgradeTriggerMap = classes.ToDictionary(avatarClass => avatarClass, _ => materia),
            NewAvatarTriggerMap = classes.ToDictionary(avatarClass => avatarClass, _ => materia),
            LootBoxTriggerMap = Chests.ToDictionary(type => type, _ => chest),
        };
    }

    /// <summary>
    /// All offers start with the same image; only the id and the layout tell them apart.
    /// </summary>
    private static OfferProductData Offer(string id, UIPopupScreenId layout) =>
        new() { Id = id, Image = Icons.Offer, OfferViewKey = layout };
}
