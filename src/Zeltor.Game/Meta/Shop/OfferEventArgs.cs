namespace Zeltor.Shop;

public readonly record struct UpdateOffersEventArgs(bool IsSuccess, bool IsOffersAvailable, bool IsNewOffersAvailable);

public readonly record struct UpdateInstantOffersEventArgs(bool IsSuccess);

/// <summary>How an offer popup ended. Offers cannot be bought, so it is never accepted yet.</summary>
public readonly record struct OfferPopupEventArgs(bool IsAccepted);
