using Zeltor.LootBox;

namespace Zeltor.Shop;

/// <summary>Which instant offer each shortage brings up. A shortage left out brings up none.</summary>
public sealed class InstantOfferMap : SettingsRecord
{
    public IReadOnlyDictionary<CurrencyType, OfferProductData> CurrencyTriggerMap { get; init; } =
        new Dictionary<CurrencyType, OfferProductData>();

    /// <summary>For an avatar of the class that could not be upgraded.</summary>
    public IReadOnlyDictionary<AvatarClassType, OfferProductData> AvatarUpgradeTriggerMap { get; init; } =
        new Dictionary<AvatarClassType, OfferProductData>();

    /// <summary>For an avatar of the class just bought.</summary>
    public IReadOnlyDictionary<AvatarClassType, OfferProductData> NewAvatarTriggerMap { get; init; } =
        new Dictionary<AvatarClassType, OfferProductData>();

    public IReadOnlyDictionary<LootBoxType, OfferProductData> LootBoxTriggerMap { get; init; } =
        new Dictionary<LootBoxType, OfferProductData>();

    public OfferProductData? GetOffer(CurrencyType currency) => CurrencyTriggerMap.GetValueOrDefault(currency);

    public OfferProductData? GetOffer(AvatarClassType avatarClass, bool isNew) =>
        (isNew ? NewAvatarTriggerMap : AvatarUpgradeTriggerMap).GetValueOrDefault(avatarClass);

    public OfferProductData? GetOffer(LootBoxType chestType) => LootBoxTriggerMap.GetValueOrDefault(chestType);

    // Only the instant layout has the exit confirmation and the item tiles that an instant offer is shown with.
    protected override void OnLoad()
    {
        OfferProductData[] offers =
        [
            .. CurrencyTriggerMap.Values, .. AvatarUpgradeTriggerMap.Values,
            .. NewAvatarTriggerMap.Values, .. LootBoxTriggerMap.Values,
        ];
        if (Array.Find(offers, offer => offer.OfferViewKey != UIPopupScreenId.InstantOffer) is { } wrong)
        {
            throw new InvalidOperationException(
                $"{nameof(InstantOfferMap)}: the offer '{wrong.Id}' is shown with {wrong.OfferViewKey},"
                + $" not with {UIPopupScreenId.InstantOffer}.");
        }
    }
}
