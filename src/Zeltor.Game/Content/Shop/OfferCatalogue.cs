/*
 * Lists the offers with the popup layout for each, and maps every kind of shortage to the instant
 * offer that answers it. The ids are shared between both steps: Offers creates the entries, and
 * Triggers later looks up the three instant ones in a product container. Lack of currency leads to
 * the matching currency offer, a missing avatar or upgrade to Materia, and a missing chest to the
 * chest offer.
 */
using Zeltor.LootBox;
using Zeltor.Shop;

namespace Zeltor.Content;

/// <summary>The offers that the client can show, with their layouts, and the shortages that bring up instant ones.</summary>
public static class OfferCatalogue
{
    public const string Materia = "instant_offer_materia";
    public const string Catalyst = "instant_offer_catalyst";
    public const string Chest = "instant_offer_chest";

    // The glide offer comes first when it runs, and then shows the chest offer beside it.
    private const UIPopupScreenId PairLayout = UIPopupScreenId.OfferLayout1;
    private const UIPopupScreenId SingleLayout = UIPopupScreenId.OfferLayout0;

    /// <summary>
    /// Only these chest types get an entry in the trigger map, so a type left out here has no
    /// instant offer.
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
        var (materia, catalyst, chest) = (Find(products, Materia), Find(products, Catalyst), Find(products, Chest));
        // Taken from the enum, so a new avatar class is covered without a change here.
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
    /// Stops with the id in the message when an offer is not listed, so no null can get into the
    /// maps.
    /// </summary>
    private static OfferProductData Find(ProductDataContainer products, string id) =>
        products.GetOfferProductData(id)
        ?? throw new InvalidOperationException($"{nameof(OfferCatalogue)}: the instant offer '{id}' is not listed.");

    private static OfferProductData Offer(string id, UIPopupScreenId layout) =>
        new() { Id = id, Image = Icons.Offer, OfferViewKey = layout };
}
